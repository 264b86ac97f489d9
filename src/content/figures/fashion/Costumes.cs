/*
 * Holds the contest outfits for both genders as two lists of nine, which For chooses between. The
 * cloths of an outfit are flat paint on the doll, listed from the inside out; Extras is a stored
 * lambda that adds skirts, loose trousers and ornaments as mesh when it is called with a Tailor.
 * Skirts and trousers have no colour of their own but show the doll's paint, so their heights are
 * tied to the cuts listed above them. The small members lower down supply drawings and a shirt
 * that the lists use.
 */
using static RepsAndRunway.Content.Cloth;
using static RepsAndRunway.Content.Dyes;
using static RepsAndRunway.Content.Prints;

namespace RepsAndRunway.Content;

/// <summary>The contest's outfits. The first is the plain one; two for each theme follow: party, beach, sport, black.</summary>
internal static class Costumes
{
    private static Outfit[] Girl => GirlSlot.Value;

    /// <summary>
    /// A Skirt shows the paint between its two heights, so the cloth beneath is cut one unit past
    /// its hem: 59 for a hem of 60, 67 for 68, 55 for 56. Keep that margin when changing either
    /// number, or the skirt's edge may pick up bare leg.
    /// </summary>
    private static readonly RunLocal<Outfit[]> GirlSlot = new(() => [
        new(
            new(Cut.Band(Cut.Waist, Cut.Thigh), Slate) { Trim = Silver },
            new(Cut.Shirt(95), Silver) { Trim = White }),
        new(
            new(Cut.Strapless(59), Magenta) { Print = Fade(Violet, 98, 60) + Scatter(Sparkle, 1.7f, 5.5f, White, Lemon), Trim = Gold },
            new(Cut.Band(107, 102), Gold),
            new(Cut.Cuff(36.8f, 38.6f), Gold))
        {
            // The mesh hangs 4 cm below the hem it is given, to 56 here, with the paint from 103
            // to 60 stretched over it. Folds swing the flare by 22% at the hem, so 11 becomes
            // about 8.6 to 13.4.
            Extras = tailor => tailor.Skirt(103, 60, flare: 11).Necklace(131, .9f, 32, Gold),
        },
        new(
            new(Cut.Halter(67), Aqua) { Print = Scatter(Star, 1.9f, 6, Pink, Lemon, White), Trim = White },
            new(Cut.Band(71, 66), Pink),
            new(Cut.Band(84, 81), Pink),
            new(Cut.Band(107, 102), Pink),
            new(Cut.Cuff(32, 39.4f), White))
        {
            // Two tiers read the same paint. The pink band at 84 to 81 edges the upper one, while
            // the lower tier's copy of it lands at about 82 to 78.5, hidden because the upper tier
            // hangs to 78. Equal fold counts keep the waves in step, and the larger flare helps
            // hold the upper tier outside.
            Extras = tailor => tailor.Skirt(103, 68, flare: 11, folds: 12).Skirt(103, 82, flare: 12, folds: 12).Bow(105, 8, Pink),
        },
        new(
            new(Cut.Band(97, 74), Teal) { Print = Scatter(Flower, 2.8f, 7, White, Lemon), Trim = Lemon },
            new(Cut.Strapless(111), Coral) { Print = Scatter(Dot, .8f, 4, White), Trim = White })
        {
            // A count of 24 shared by four colours gives six flowers of each and no clash where
            // the loop closes. Each flower is centred about 1.3 cm off the skin, 0.6 of its
            // radius.
            Extras = tailor => tailor.Skirt(96, 75, flare: 3.5f, folds: 8).Necklace(128, 2.1f, 24, Pink, Lemon, White, Orange),
        },
        new(
            new(Cut.Briefs(97), Blue) { Print = Hoops(White, 2, 4.6f), Trim = Red },
            new(Cut.Halter(113), Blue) { Print = Hoops(White, 2, 4.6f), Trim = Red })
        {
            // Hoops are placed from height 0 whatever cloth they are on, so equal width and
            // spacing make the briefs and the halter share one set of lines.
            Extras = tailor => tailor.Bow(120, 4.4f, Red),
        },
        new(
            new(Cut.Vest(72, neckline: 130), White) { Trim = Green, Print = Line("M-24 77H24", Green, 1.4f), Front = TennisBall },
            new(Cut.Band(103, 100), Green),
            new(Cut.Cuff(36.4f, 38.8f), Lime))
        {
            // The skirt starts at 100, where the green belt ends, so the belt stays on the body.
            // The green line painted at 77 ends up on the skirt near its hem.
            Extras = tailor => tailor.Skirt(100, 73, flare: 6, folds: 14).Collar(Green),
        },
        new(
            new(Cut.Band(41, 12), Red) { Print = Line("M-24 37H24M-24 33.5H24", White, 1.6f) },
            new(Cut.Band(Cut.Waist, 68), White) { Print = SideStripe(Red), Trim = Red },
            new(Cut.Shirt(95), Red) { Print = Raglan(White) + Badge(Seven, White, 0, 106, 5.5f), Trim = Navy })
        {
            // The colour given to Medal is the ribbon's; the disc is gold whatever is passed.
            Extras = tailor => tailor.Trousers(68, 1.6f).Medal(Blue),
        },
        new(
            new(Cut.Strapless(55), Jet) { Print = Scatter(Sparkle, .8f, 6, Slate), Trim = Coal },
            new(Cut.Band(106, 103), Silver),
            new(Cut.Cuff(29, 39.4f), Jet))
        {
            Extras = tailor => tailor.Skirt(103, 56, flare: 7).Necklace(130, 1.1f, 30, White),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.Ankle), Jet) { Print = Both(Line("M6 52H14M6 49H14M6 46H14", Slate)) },
            new(Cut.Strapless(99), Slate),
            new(Cut.Band(100, 96), Coal)
            {
                Print = Both(Line("M5 98h.1M9 98h.1M13 98h.1M17 98h.1", Silver, 1.3f)),
                Front = Badge(Dot, Silver, 0, 98, 2),
            },
            new(Cut.Jacket(104, Cut.LongSleeve, button: 112), Jet) { Front = Both(Line("M1 113Q7 122 7.8 138M10 112l5 2", Silver, .7f)) })
        {
            // The belt's studs are strokes only 0.1 long, which round caps 1.3 wide turn into
            // dots. With no Trousers call the legs remain skin-tight paint.
            Extras = tailor => tailor.Collar(Coal),
        },
    ]);

    /// <summary>
    /// The curve starts and ends close to the rim of the ball, whose radius is 3.8, and bends to
    /// within 1.3 of its centre. Both mirrors it into the second seam.
    /// </summary>
    private static string TennisBall => Badge(Dot, Lime, 0, 120, 3.8f) + Both(Line("M2.4 122.6Q.2 120 2.4 117.4", White, .6f));

    /// <summary>
    /// A gender other than Girl gets the Boy list.
    /// </summary>
    public static IReadOnlyList<Outfit> For(Gender gender) => gender == Gender.Girl ? Girl : Boy;

    private static Outfit[] Boy => BoySlot.Value;

    private static readonly RunLocal<Outfit[]> BoySlot = new(() => [
        new(
            new(Cut.Band(Cut.Waist, Cut.AboveKnee), Slate) { Trim = Silver },
            new(Cut.Shirt(Cut.Hips), Silver) { Trim = White })
        {
            // The hem is the same constant that ends the painted shorts, so the loose legs stop
            // where their colour does.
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
            // A flare of 5 makes these the widest trousers in the list.
            Extras = tailor => tailor.Trousers(Cut.Ankle, 5).Collar(Pink),
        },
        new(new Cloth(Cut.Band(96, 57), Coral)
        {
            Print = Fade(Gold, 90, 55) + Scatter(Flower, 3, 8, White),
            Trim = White,
            Front = Drawstring(94, Teal),
        })
        {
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
            // The hem of 52 repeats the shorts' lower edge and has to move with it.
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
            Extras = tailor => tailor.Trousers(Cut.Ankle, 2.4f).Cape(Jet, Slate).Collar(Jet),
        },
    ]);

    private static string Basketball =>
        Badge(Dot, White, 0, 116, 7) + Both(Line("M0 109V123M0 116H7M4.8 121Q1.6 116 4.8 111", Navy, .7f));

    /// <summary>
    /// Neckline 138 leaves room for the bow that both wearers of this shirt have at 136, which is
    /// set 1 cm off the skin.
    /// </summary>
    private static Cloth DressShirt(string colour) =>
        new(Cut.Shirt(Cut.Hips, 39.2f, neckline: 138), colour) { Front = Buttons(Coal, 130, 124, 118, 112) };

    private static string Lapels(string colour) =>
        Both(Shape("M0 103L10 125L8 128L10.5 130L9.5 149H0Z", colour)) + Buttons(colour, 101, 96);
}
