/*
 * Builds the sheet on which the player picks an item, and returns the UIChose that runs it. Build
 * makes the item buttons first, sets them into the sheet with the theme ribbon, the time bar and
 * the hand, then attaches the slide animation and last UIChose, which takes references to all of
 * these. Two parts work without UIChose holding them: the hand's wandering, and the multiplier
 * label, which reads a static value from UIChose every frame.
 */
namespace RepsAndRunway.Content;

/// <summary>Three items under the contest's theme, and the time that is left to pick one.
/// It draws <see cref="UIChose"/> and <see cref="ItemChoose"/>.</summary>
internal static class ChoicePanel
{
    /// <summary>
    /// The row is centred for exactly three: Item subtracts 1 from the position, giving offsets of
    /// -230, 0 and 230. Another count needs that formula changed too.
    /// </summary>
    private const int Items = 3;
    /// <summary>
    /// The spacing sets both the places of the items and the reach of the hand. With buttons 218
    /// wide, 230 leaves a gap of 12. In Hover, phase .25 gives SinPi(.5) = 1 and puts the hand at
    /// 230, over the third item; phase .75 puts it at -230, over the first.
    /// </summary>
    private const float Spacing = 230, PictureScale = .83f;

    public static UIChose Build()
    {
        // The components are kept in row order: their owners go into the sheet and the same array
        // goes to UIChose, so an index means the same item in both.
        ItemChoose[] items = [.. Enumerable.Range(0, Items).Select(Item)];

        // Built inactive: hiding it at the start would put the hand away before it has been seen.
        var panel = new Widget("Item choice")
        {
            Active = false,
            Children =
            [
                new BottomSheet("Items", 352)
                {
                    Children =
                    [
                        new Image
                        {
                            // The plate runs from -86 to -26 and the ribbon after it starts at
                            // -50, covering the plate's foot. The caption ends at -49, so it stays
                            // readable; moving either piece can hide it.
                            Sprite = Surfaces.Plate,
                            Place = Place.Top(0, -86, 190, 60),
                            Children =
                            [
                                new PlainText(24) { Key = "contest_Theme", Color = Palette.Gold, Place = Place.TopBand(5, 32, 16) },
                            ],
                        },
                        new Ribbon(Palette.Pink) { Place = Place.Top(0, -50, 440, Ribbon.Height) }.As(out var theme),
                        .. items.Select(item => item.Owner),
                        new ProgressBar(Palette.Gold, 34) { Place = Place.Bottom(44, 18, 590, 34) }.As(out var time),
                        new Icon("bolt") { Place = Place.BottomLeft(12, 12, 46, 46) },
                        new OutlinedText(30)
                        {
                            Color = Palette.Gold,
                            Components = [new MultiplierText()],
                            Place = Place.BottomLeft(52, 12, 72, 46),
                        },
                        new Icon("hand") { Place = Place.Bottom(0, 50, 96, 96) }.Cycling(2.4f, Hover).As(out var hand),
                    ],
                },
            ],
        };
        // Attached before UIChose, which needs the reference. Both sit on the panel itself, so the
        // entire sheet slides in from the bottom edge.
        var slide = panel.Attach(new UIAnimation
        {
            animationIn = UIAnimation.Type.SlideIn,
            startPos = UIAnimation.MovePosition.BottomScreenEdge,
        });
        return panel.Attach(new UIChose
        {
            uIAnimation = slide,
            itemChooses = items,
            imgFill = time.Bar,
            txtType = theme.Caption,
            tfObjHand = hand,
        });
    }

    /// <summary>The hand wanders along the row without favouring an item.</summary>
    private static void Hover(Icon hand, float phase) =>
        hand.AnchoredPosition = hand.AnchoredPosition with { X = Spacing * float.SinPi(2 * phase) };

    /// <summary>
    /// The position counts from 0, while the button's name counts from 1.
    /// </summary>
    private static ItemChoose Item(int position)
    {
        // A bare button, for the rules play its click.
        var button = new Button($"Item {position + 1}")
        {
            Place = Place.Bottom((position - 1) * Spacing, 68, 218, 222),
            Children =
            [
                new Image { Place = Place.Center(0, 1, 0, 0), LocalScale = new(PictureScale) }.As(out var picture),
                new Image
                {
                    Sprite = Surfaces.Plate,
                    Place = Place.BottomRight(-4, -6, 98, 54),
                    Children =
                    [
                        new Icon("star") { Place = Place.Left(6, 1, 38, 38) },
                        new PlainText(30) { Color = Color.White, Place = Place.Fill(new Insets(44, 4, 12, 4)) }.As(out var points),
                    ],
                },
            ],
        };
        // The button is its own background here, so the two tiles are meant for the button's face:
        // gold for the selected state, lightened blue for the other.
        var item = button.Attach(new ItemChoose
        {
            bgr = button,
            spSelect = Surfaces.Tile(Palette.Gold),
            spNoSelect = Surfaces.Tile(Palette.Blue.Lighter(.35f)),
            txtScore = points,
            icon = picture,
        });
        // Only the visual bounce is added here; it starts at .88 of the size.
        button.Clicked += () => button.Pop(from: .88f);
        return item;
    }

    /// <summary>Shows on its label what a pick on the theme is multiplied by right now.</summary>
    private sealed class MultiplierText : Component
    {
        /// <summary>
        /// Runs in the late update, after the frame's ordinary updates, so it shows the value they
        /// left. The cast requires the component to sit on a Label. Any value other than the two
        /// named multipliers reads as x1.
        /// </summary>
        protected override void OnLateUpdate() => ((Label)Owner).Text = UIChose.NumTimeShowUiCatwalk switch
        {
            UIChose.QuickMultiplier => "x2",
            UIChose.PromptMultiplier => "x1.5",
            _ => "x1",
        };
    }
}
