/*
 * Builds the judges' desk once, in the constructor, and from then on moves it with two animator
 * clips. The show clip passes its time to Perform, which slides the panel in and then raises each
 * judge's card in turn, while the clip's events call the relay at each mark. The hide clip just
 * slides the panel out. Nothing here writes the numbers on the cards; their labels are exposed
 * through Marks.
 */
namespace RepsAndRunway.Content;

/// <summary>The three judges, who come up at their desk at the foot of the screen and raise their marks one after another.
/// It draws <see cref="EventAnimationCatwalk"/>.</summary>
internal sealed class JudgesPanel : Widget
{
    private const float Height = 450, DeskHeight = 112, SeatWidth = 226;
    private const float SlideSeconds = .35f, FirstMarkAt = .75f, MarkGap = .7f, RaiseSeconds = .3f;
    /// <summary>
    /// Heights of the card's middle: at 50, a card 104 high reaches up to 102 and stays behind the
    /// desk, whose top is at 112.
    /// </summary>
    private const float CardDownY = 50, CardUpY = 362;

    private static readonly FigureShot Shot = new(new(SeatWidth, 250), Bottom: .96f, Top: 1.94f, Bearing: 0, Elevation: 0);

    private static Judge[] Bench => BenchSlot.Value;

    private static readonly RunLocal<Judge[]> BenchSlot = new(() => [
        new(TypeClotherCatwalk.Hart, Gender.Girl, new(State: 2, Tone: 0, Hair: 2, HairColour: 1), Outfit: 1),
        new(TypeClotherCatwalk.OutFit, Gender.Boy, new(State: 1, Tone: 1, Hair: 0, HairColour: 4), Outfit: 7),
        new(TypeClotherCatwalk.Shoe, Gender.Girl, new(State: 3, Tone: 2, Hair: 3, HairColour: 3), Outfit: 7),
    ]);

    /// <summary>
    /// Seat fills both lists in the order of Bench, so one index picks the same judge in seats,
    /// marks and MarkTime.
    /// </summary>
    private readonly List<(Image Watching, Image Marking, Widget Card)> seats = [];
    private readonly List<Label> marks = [];

    public JudgesPanel()
        : base("Judges")
    {
        Place = Place.BottomBand(0, Height);
        var desk = new Image("Desk")
        {
            Sprite = Surfaces.Button(Palette.Violet.Darker(.3f)),
            Place = Place.BottomBand(-30, DeskHeight + 30, 8),
        };
        // The offset of 1 centres a bench of three: x is -226, 0 and 226. Figures and cards go in
        // before the desk, which therefore covers their lower parts.
        foreach (var (index, judge) in Bench.Index())
            Seat(judge, (index - 1) * SeatWidth, desk);
        Add(desk);

        // The relay has to exist before the clips, because their events bind to its methods.
        Relay = Attach(new EventAnimationCatwalk());
        // The show clip lasts MarkTime(3) = 2.85 s, one more gap after the last mark. Its events
        // are written out one by one, so a further judge needs a further event here.
        Animator = Attach(new Animator(
        [
            new Clip("hide", SlideSeconds, (seconds, _) => Slide(1 - seconds / SlideSeconds)) { Trigger = "hide", Loops = false, Fade = 0 },
            new Clip("show", MarkTime(Bench.Length), (seconds, _) => Perform(seconds))
            {
                Trigger = "show",
                Loops = false,
                Fade = 0,
                Events = [(MarkTime(0), Relay.OnEventScore1), (MarkTime(1), Relay.OnEventScore2), (MarkTime(2), Relay.OnEventScore3)],
            },
        ]));
    }

    public Animator Animator { get; }
    public EventAnimationCatwalk Relay { get; }
    public IReadOnlyList<Label> Marks => marks;

    private static float MarkTime(int judge) => FirstMarkAt + judge * MarkGap;

    private void Seat(Judge judge, float x, Widget desk)
    {
        // Both pictures of a judge are portraits, which take long frames to make, so they are made behind a cover before they show.
        var watching = Add(Figure(judge.Watching, x));
        var marking = Add(Figure(judge.Marking, x));
        marking.Alpha = 0;
        var card = Add(new Card("Mark", Palette.Gold)
        {
            Place = Place.Bottom(x, 0, 156, 104),
            Children =
            [
                new Image { Sprite = Surfaces.Rounded(19), Place = Place.Fill(new Insets(8, 8, 8, 14)) },
                new PlainText(66) { Place = Place.Fill(new Insets(14, 4, 14, 12)) }.As(out var mark),
            ],
        });
        desk.Add(new Image
        {
            Sprite = Surfaces.Ball(Color.White),
            Place = Place.Top(x, 14, 88, 88),
            Children = [new Icon(Board.IconOf(judge.Slot)) { Place = Place.Fill(14) }],
        });
        seats.Add((watching, marking, card));
        marks.Add(mark);
    }

    private static Image Figure(Sprite sprite, float x) =>
        new() { Sprite = sprite, Place = Place.Bottom(x, DeskHeight - 8, Shot.Size.X, Shot.Size.Y), KeepsPicture = true };

    private void Slide(float shown)
    {
        // The position is that of the panel's middle: 225 above the screen's foot when shown, 225
        // below it when hidden.
        AnchoredPosition = Vector2.UnitY * Height * (Ease.OutCubic.At(shown) - .5f);
        Alpha = shown > 0 ? 1 : 0;
    }

    private void Perform(float seconds)
    {
        Slide(seconds / SlideSeconds);
        for (int i = 0; i < seats.Count; i++)
        {
            var (watching, marking, card) = seats[i];
            // Adding .5 puts the middle of the raise at the mark time: the first card moves from
            // .6 to .9 s. The input lies outside 0 to 1 for the rest of the clip, so the ease must
            // hold its end values there.
            float raised = Ease.OutBack.At((seconds - MarkTime(i)) / RaiseSeconds + .5f);
            (watching.Alpha, marking.Alpha) = raised > .5f ? (0, 1) : (1, 0);
            card.AnchoredPosition = card.AnchoredPosition with { Y = float.Lerp(CardDownY, CardUpY, raised) };
        }
    }

    private sealed record Judge(TypeClotherCatwalk Slot, Gender Gender, Look Look, int Outfit)
    {
        public Sprite Watching => field ??= Picture("watching", static body => Pose.Standing(body) with
        {
            Head = new(2, 0, 7),
            Arms = Limbs.Propped(new(.1f, 1, .34f)),
        });

        public Sprite Marking => field ??= Picture("marking", static body => Pose.Standing(body) with
        {
            Arms = Limbs.Holding(new(.25f, 1.8f, .1f), -Vector3.UnitX, new(1, -.3f, 0)),
            Joy = 1,
        });

        /// <summary>
        /// The texture's name is made of the slot and the action, so two judges with the same slot
        /// would share one name.
        /// </summary>
        private Sprite Picture(string doing, Func<Physique, Pose> pose) =>
            new(new Texture($"judges/{Slot}-{doing}", Shot.Of(() => new FashionFigure(Gender, Look).Wearing(Outfit), pose)));
    }
}
