/*
 * Builds the nine contest outfits held by BoySlot and read through Boy. Position carries meaning:
 * the plain outfit comes first, then pairs for party, beach, sport and black. Each outfit lists
 * its cloths from the inside out and stores an Extras lambda, which sews the standing parts once
 * it is called with a Tailor. Basketball, DressShirt and Lapels supply drawings and a shirt to
 * those outfits.
 */
using static RepsAndRunway.Content.Cloth;
using static RepsAndRunway.Content.Dyes;
using static RepsAndRunway.Content.Prints;

namespace RepsAndRunway.Content;

internal static partial class Costumes
{
    private static Outfit[] Boy => BoySlot.Value;

    private static readonly RunLocal<Outfit[]> BoySlot = new(() => [
        new(
            new(Cut.Band(Cut.Waist, Cut.AboveKnee), Slate) { Trim = Silver },
            new(Cut.Shirt(Cut.Hips), Silver) { Trim = White })
        {
            // Trousers ends by mirroring the sculpture that the Tailor's methods share, so in
            // these chains it comes before Bow, Collar, Cape, Necklace and Medal.
            Extras = tailor => tailor.Trousers(Cut.AboveKnee, 2),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.Ankle), Indigo) { Print = SideStripe(Gold) },
            DressShirt(White),
            new(Cut.Jacket(87, 38, button: 106), Magenta)
            {
                Print = Fade(Violet, 125, 88) + Scatter(Sparkle, 1.6f, 5.5f, White, Lemon),
                Front = Lapels(Gold),
            })
        {
            Extras = tailor => tailor.Trousers(Cut.Ankle, 2.6f).Bow(136, 5.4f, Gold),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.Ankle), White) { Print = Fade(Aqua, 50, 10) + SideStripe(Pink) },
            new(Cut.Jacket(90, Cut.LongSleeve, button: 122), Gold) { Print = Scatter(Star, 2.2f, 6.5f, Pink, White, Violet), Trim = Pink },
            new(Cut.Band(96, 90), Violet) { Front = Badge(Star, Lemon, 0, 93, 3.4f) })
        {
            Extras = tailor => tailor.Trousers(Cut.Ankle, 5).Collar(Pink),
        },
        new(new Cloth(Cut.Band(96, 57), Coral)
        {
            Print = Fade(Gold, 90, 55) + Scatter(Flower, 3, 8, White),
            Trim = White,
            Front = Drawstring(94, Teal),
        })
        {
            // The 32 flowers take their colours in turn. Four colours divide 32 evenly, so the
            // loop closes without two alike side by side.
            Extras = tailor => tailor.Trousers(57, 2.6f).Necklace(122, 2.4f, 32, Pink, Lemon, White, Teal),
        },
        new(
            new(Cut.Band(96, 64), Blue) { Print = Hoops(White, 2.4f, 5.6f), Trim = Red },
            new(Cut.Jacket(92, Cut.ShortSleeve, button: 97), Teal)
            {
                Print = Scatter(Leaf, 2.8f, 7, Jungle, Mint) + Scatter(Flower, 2.6f, 11, Coral, Lemon),
            })
        {
            Extras = tailor => tailor.Trousers(64, 1.8f).Collar(Teal),
        },
        new(
            new(Cut.Band(Cut.Waist, 52), Orange) { Print = SideStripe(Navy), Trim = White },
            new(Cut.Vest(Cut.Hips, 129), Orange) { Trim = White, Print = SideStripe(Navy), Front = Basketball },
            new(Cut.Cuff(36.2f, 38.8f), White))
        {
            Extras = tailor => tailor.Trousers(52, 3),
        },
        new(
            new(Cut.Band(41, 12), Red) { Print = Line("M-24 37H24M-24 33.5H24", White, 1.6f) },
            new(Cut.Band(Cut.Waist, 60), White) { Print = SideStripe(Red), Trim = Red },
            new(Cut.Shirt(Cut.Hips), Red) { Print = Raglan(White) + Badge(Seven, White, 0, 104, 7), Trim = Navy })
        {
            Extras = tailor => tailor.Trousers(60, 2).Medal(Blue),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.Ankle), Jet) { Print = SideStripe(Coal) },
            DressShirt(White),
            new(Cut.Jacket(87, 38, button: 106), Jet) { Front = Lapels(Slate) + Shape("M11 124h5l-2.5 3Z", White) })
        {
            Extras = tailor => tailor.Trousers(Cut.Ankle, 2.6f).Bow(136, 5.4f, Jet),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.Ankle), Jet),
            new(Cut.Shirt(Cut.Hips, Cut.LongSleeve, neckline: 140), Coal)
            {
                Front = Both(Line("M0 128H8M0 122H7M0 116H6M0 110H5", Silver, .8f)),
            },
            new(Cut.Band(96, 90), Jet) { Front = Badge(Sparkle, Silver, 0, 93, 3) })
        {
            // Cape makes two layers 1.2 cm apart, the outer in the first colour and the lining in
            // the second.
            Extras = tailor => tailor.Trousers(Cut.Ankle, 2.4f).Cape(Jet, Slate).Collar(Jet),
        },
    ]);

    /// <summary>
    /// The dot of size 7 at 116 reaches from 109 to 123, and the seams are plotted to end on that
    /// rim. Move or resize the ball and the path's numbers must follow.
    /// </summary>
    private static string Basketball =>
        Badge(Dot, White, 0, 116, 7) + Both(Line("M0 109V123M0 116H7M4.8 121Q1.6 116 4.8 111", Navy, .7f));

    /// <summary>
    /// The sleeve ends at 39.2, past the 38 of the jackets worn over it, so 1.2 of cuff shows. The
    /// buttons sit above 106, where those jackets are buttoned.
    /// </summary>
    private static Cloth DressShirt(string colour) =>
        new(Cut.Shirt(Cut.Hips, 39.2f, neckline: 138), colour) { Front = Buttons(Coal, 130, 124, 118, 112) };

    /// <summary>
    /// Only one half is plotted: out from the centre at 103 to x = 10, in to 8 for the notch, then
    /// up to 149. Both adds the other half, and the two buttons go below the point where they meet.
    /// </summary>
    private static string Lapels(string colour) =>
        Both(Shape("M0 103L10 125L8 128L10.5 130L9.5 149H0Z", colour)) + Buttons(colour, 101, 96);
}
