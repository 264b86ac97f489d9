/*
 * Builds the two lists of gym outfits, one per gender, that For hands out. An outfit is data:
 * cloths listed from the inside out, then Sneakers and, for boys, an Extras lambda. A cloth joins
 * a Cut to a colour, and its Print, Trim and Front are drawn in the doll's units, where y is a
 * height that grows upwards. GirlSlot and BoySlot hold the factories, which For reaches through
 * Girl and Boy. Extras is only stored here; once called with a Tailor it sews mesh that wears the
 * body's painted texture, so its measures have to agree with the cuts beside it.
 */
using static RepsAndRunway.Content.Cloth;
using static RepsAndRunway.Content.Dyes;
using static RepsAndRunway.Content.Prints;

namespace RepsAndRunway.Content;

/// <summary>The gym outfits, by outfit id.</summary>
internal static class Sportswear
{
    private static Outfit[] Girl => GirlSlot.Value;

    /// <summary>
    /// Outfits are told apart by position, so inserting one shifts those after it. In a Print the
    /// left side of + lies underneath, because SVG paints later elements over earlier ones. Plain
    /// strings become a Print by implicit conversion, which lets Fade, a string, be added to
    /// Scatter, which draws only once it is given an Extent.
    /// </summary>
    private static readonly RunLocal<Outfit[]> GirlSlot = new(() => [
        new(
            new(Cut.Band(Cut.Waist, Cut.Calf), Indigo) { Print = SideStripe(Pink), Trim = Lilac },
            new(Cut.Vest(94), Pink) { Trim = White, Front = Badge(Heart, White, 0, 118, 4.4f) })
        {
            Sneakers = ShoePaint.Sneaker(White, Pink),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.Ankle), Navy)
            {
                Print = Both(Shape("M24 84L0 60V55L24 79Z", Teal) + Shape("M24 76L0 52V50L24 74Z", White)),
            },
            new(Cut.Band(101, 96), Teal),
            new(Cut.Vest(Cut.Cropped), Teal) { Trim = Navy, Front = Badge(Bolt, White, 0, 119.5f, 3.6f) },
            new(Cut.Cuff(36.6f, 38.8f), White))
        {
            // The stripes on the tights are drawn for one half and mirrored by Both. They fall
            // from the flank to x = 0, where the teal one spans 60 to 55 and the white one 52 to
            // 50, so the halves meet in a V.
            Sneakers = ShoePaint.Sneaker(Teal, White),
        },
        new(
            new(Cut.Band(38, 5), White) { Print = Line("M-24 34.5H24M-24 31H24", Blue, 1.6f) },
            new(Cut.Band(Cut.Waist, Cut.Thigh), Blue) { Trim = White, Print = SideStripe(White), Front = Drawstring(98) },
            new(Cut.Shirt(106), Gold) { Print = Raglan(White), Trim = Blue, Front = Badge(Seven, Blue, 0, 119, 5) })
        {
            Sneakers = ShoePaint.Sneaker(Gold, Blue),
        },
        new(
            new(Cut.Band(102, Cut.Ankle), Violet) { Print = Fade(Pink, 75, 15) + Scatter(Sparkle, 1.7f, 8, White, Lemon) },
            new(Cut.Shirt(Cut.Cropped, Cut.LongSleeve), Lilac)
            {
                Trim = Violet,
                Print = SleeveStripes(White),
                Front = Badge(Star, White, 0, 121, 4.6f),
            })
        {
            // Fade is clear at its first height and solid at its second: on these tights pink
            // starts at 75, reaches half strength at 45 and is full from 15 down. The sparkles
            // come after it and stay on top.
            Sneakers = ShoePaint.Sneaker(Lilac, Violet),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.Ankle), Red) { Print = TwinStripes(White), Trim = White },
            new(Cut.Shirt(95, Cut.LongSleeve, 136), Red)
            {
                Trim = White,
                Print = SleeveStripes(White) + Shape("M-21 124L0 117L21 124V119L0 112L-21 119Z", White),
                Front = Line("M0 95V136", Navy, .7f),
            })
        {
            // The navy line down the front runs from 95 to 136, the same numbers as the hem and
            // neckline of the shirt's cut. Change them together.
            Sneakers = ShoePaint.Sneaker(White, Red),
        },
        new(
            new(Cut.Band(17, 5), White),
            new(Cut.Band(102, 60), Jungle) { Print = Scatter(Leaf, 2.8f, 7, Mint, Green), Trim = Coral },
            new(Cut.Halter(Cut.Cropped), Coral) { Print = Scatter(Flower, 2.4f, 6.5f, White, Lemon), Trim = Jungle })
        {
            Sneakers = ShoePaint.Sneaker(Coral, Lemon),
        },
        new(
            new(Cut.Band(Cut.Waist, 5), Aqua),
            new(Cut.Band(36, 12), Lemon) { Print = Hoops(Magenta, 1.6f, 4.5f) },
            new(Cut.Briefs(Cut.Waist), Magenta),
            new(Cut.Vest(96), Magenta)
            {
                Print = Shape("M-24 106L24 124V119L-24 101Z", Lemon) + Shape("M-24 110L24 128V126L-24 108Z", Aqua),
            },
            new(Cut.Band(99.5f, 95.5f), White),
            new(Cut.Cuff(36, 38.8f), Lemon))
        {
            // The vest's two slanted stripes span the full width without Both, since mirroring
            // would turn the sash into a cross. Hoops counts from height 0, so on the band from 36
            // to 12 its lines fall at 13.5, 18, 22.5 and so on, not at a set distance from the
            // edge.
            Sneakers = ShoePaint.Sneaker(White, Magenta),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.Ankle), Coal)
            {
                Trim = Gold,
                Print = TwinStripes(Gold) + Both(Line("M2 60L10 54L17 60M2 55L10 49L17 55", Gold, 1.2f)),
            },
            new(Cut.Band(102, 96), Gold),
            new(Cut.Halter(Cut.Cropped), Coal) { Trim = Gold, Front = Badge(Star, Gold, 0, 121, 4.6f) },
            new(Cut.Cuff(35.5f, 38.8f), Gold))
        {
            Sneakers = ShoePaint.Sneaker(Coal, Gold),
        },
    ]);

    private static Outfit[] Boy => BoySlot.Value;

    /// <summary>
    /// The eight outfits here add loose legs with Trousers, whose hem repeats the lower end of the
    /// shorts or trousers cut. The mesh shows what the doll is painted with at the same place, so a
    /// hem below the cut would carry skin or sock colour on loose cloth.
    /// </summary>
    private static readonly RunLocal<Outfit[]> BoySlot = new(() => [
        new(
            new(Cut.Band(19, 5), White) { Print = Line("M-24 16.5H24", Blue, 1.2f) },
            new(Cut.Band(Cut.Waist, Cut.AboveKnee), Navy) { Print = SideStripe(White), Trim = Blue },
            new(Cut.Shirt(Cut.Hips), Blue) { Trim = White, Front = Badge(Dumbbell, White, 0, 121, 7) })
        {
            // The flare is in centimetres: 1.8 puts the hem 1.8 wider than the leg, plus the half
            // centimetre of ease Trousers adds, so 2.3 in all. The last row then turns in to 80%
            // of the leg's radius to close the gap.
            Sneakers = ShoePaint.Sneaker(White, Blue),
            Extras = tailor => tailor.Trousers(Cut.AboveKnee, 1.8f),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.AboveKnee), Slate) { Print = SideStripe(Orange), Trim = Coal },
            new(Cut.Vest(Cut.Hips, 129), Orange) { Trim = Coal, Front = Badge(Bolt, White, 0, 117, 7) },
            new(Cut.Cuff(36.4f, 38.8f), Coal))
        {
            Sneakers = ShoePaint.Sneaker(Orange, Coal),
            Extras = tailor => tailor.Trousers(Cut.AboveKnee, 1.8f),
        },
        new(
            new(Cut.Band(41, 5), Green) { Print = Line("M-24 37H24M-24 33.5H24", White, 1.6f) },
            new(Cut.Band(Cut.Waist, 60), White) { Print = SideStripe(Green), Trim = Green },
            new(Cut.Shirt(Cut.Hips), Green)
            {
                Print = Hoops(White, 4, 9.6f) + Raglan(Jungle),
                Trim = Jungle,
                Front = Badge(Star, Gold, 8, 125, 2.6f),
            })
        {
            Sneakers = ShoePaint.Sneaker(Coal, Lemon),
            Extras = tailor => tailor.Trousers(60, 1.6f),
        },
        new(
            new(Cut.Band(24, 5), White),
            new(Cut.Band(Cut.Waist, 51), Violet) { Print = SideStripe(Gold), Trim = Gold },
            new(Cut.Vest(Cut.Hips, 129), Violet) { Trim = Gold, Print = SideStripe(Gold) + Badge(Seven, White, 0, 114, 8) },
            new(Cut.Cuff(31.5f, 34), Gold))
        {
            Sneakers = ShoePaint.Sneaker(White, Violet),
            Extras = tailor => tailor.Trousers(51, 2.8f),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.Ankle), Red) { Print = TwinStripes(White), Trim = White },
            new(Cut.Shirt(Cut.Hips, Cut.LongSleeve, 137), Red)
            {
                Trim = White,
                Print = SleeveStripes(White) + Shape("M-21 125L0 118L21 125V120L0 113L-21 120Z", White),
                Front = Line("M0 91V137", Navy, .7f),
            })
        {
            Sneakers = ShoePaint.Sneaker(White, Red),
            Extras = tailor => tailor.Trousers(Cut.Ankle, 1.4f),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.AboveKnee), Teal) { Print = Scatter(Leaf, 2.8f, 7, Mint, Jungle), Trim = White },
            new(Cut.Vest(Cut.Hips, 129), Lemon)
            {
                Print = Fade(Coral, 128, 98),
                Trim = White,
                Front = Badge(Dot, White, 0, 117, 6) + Line("M-7 115H7M-7 112.4H7", Coral, 1),
            })
        {
            Sneakers = ShoePaint.Sneaker(Teal, Lemon),
            Extras = tailor => tailor.Trousers(Cut.AboveKnee, 2.2f),
        },
        new(
            new(Cut.Band(Cut.Waist, Cut.Ankle), Coal) { Print = Both(Line("M17 56Q8 42 17 16", Lime, 1.1f)) },
            new(Cut.Band(Cut.Waist, 62), Slate) { Trim = Lime },
            new(Cut.Shirt(Cut.Hips, Cut.LongSleeve), Slate)
            {
                Print = Raglan(Coal) + Both(Line("M5 140Q10 127 21 119M17 116Q11 104 15 91", Lime, 1.1f)),
                Trim = Lime,
                Front = Badge(Bolt, Lime, 0, 122, 4),
            })
        {
            // The hem follows the slate shorts at 62, not the coal tights listed before them, so
            // below 62 the tights stay painted on the leg.
            Sneakers = ShoePaint.Sneaker(Lime, Coal),
            Extras = tailor => tailor.Trousers(62, 1.4f),
        },
        new(
            new(Cut.Band(22, 5), Coal) { Trim = Gold },
            new(Cut.Band(Cut.Waist, 58), Gold) { Print = SideStripe(Coal), Trim = Coal },
            new(Cut.Vest(Cut.Hips, 128), Coal) { Trim = Gold, Front = Badge(Star, Gold, 0, 117, 6.5f) },
            new(Cut.Band(98, 90), White) { Trim = Gold, Front = Badge(Dot, Gold, 0, 94, 4.6f) + Badge(Star, Red, 0, 94, 2.4f) },
            new(Cut.Cuff(35.5f, 38.8f), Gold))
        {
            // The buckle is centred at 94, halfway between the belt's edges at 98 and 90. Its star
            // is joined on after the dot, or the dot would cover it.
            Sneakers = ShoePaint.Sneaker(Gold, Coal),
            Extras = tailor => tailor.Trousers(58, 2.2f),
        },
    ]);

    public static IReadOnlyList<Outfit> For(Gender gender) => gender == Gender.Girl ? Girl : Boy;
}
