/*
 * Lays out the row that quests and achievements share, and the popup that lists such rows. The
 * constructor stacks a finished cover over the row's normal content and gathers the changing parts
 * into View, which a screen passes to its own component. ListPopup needs no instance: it builds
 * the popup and returns its empty list through the out parameter.
 */
namespace RepsAndRunway.Content;

/// <summary>A row of the quests or the achievements: a picture, a name, a bar, and a button that shows what it pays.</summary>
internal sealed class MissionCard
{
    /// <summary>
    /// The bar spans 134 to 426; the screens use the same numbers to line their own parts up with
    /// it.
    /// </summary>
    public const float TextLeft = 134, TextWidth = 292;

    private static readonly Place DoneLine = Place.TopLeft(TextLeft, 66, 350, 34);

    /// <param name="color">Of the picture's ground.</param>
    /// <param name="doneKey">What the cover of a finished row says.</param>
    public MissionCard(Color color, string doneKey)
    {
        Row = new ListRow("", color);
        Claim = Row.Add(new BuyButton("Claim", "diamond", twoLines: true) { Place = Place.Right(14, 2, 168, 98) });
        Claim.Detail.Key = "rewards_Claim";
        var bar = Row.Add(new ProgressBar(Palette.Gold, height: 34) { Place = Place.TopLeft(TextLeft, 80, TextWidth, 34) });
        // Added after the title, the bar and the claim button, the cover hides them, and by
        // catching the pointer it keeps clicks from the button beneath.
        var cover = Row.Add(new Card("Complete", Palette.Green.Lighter(.72f))
        {
            CatchesPointer = true,
            Children =
            [
                new PlainText(28) { Align = Align.Left, Place = Place.TopLeft(TextLeft, 24, 350, 40) }.As(out var name),
                new PlainText(24) { Key = doneKey, Align = Align.Left, Color = Palette.Income, Place = DoneLine },
                new Image
                {
                    Sprite = Surfaces.Ball(Color.White),
                    Place = Place.Right(32, 3, 88, 88),
                    Children = [new Icon("check") { Place = Place.Fill(19) }],
                },
            ],
        });
        // The picture's tile moves to the cover's place in the order and so ends up above it,
        // which keeps the picture in sight on a finished row.
        Row.Tile.SiblingIndex = cover.SiblingIndex;
        // The name has two texts because the cover hides the row's title and carries one of its
        // own.
        View = new MissionRowView
        {
            txtName = Row.Title,
            txtNameComplete = name,
            icon = Row.Tile.Picture,
            imgFill = bar.Bar,
            txtMision = bar.Caption,
            txtReward = Claim.Price,
            bgrButton = Claim,
            spLock = BuyButton.Unaffordable,
            spShow = BuyButton.Affordable,
            objComplete = cover,
        };
    }

    public ListRow Row { get; }

    public BuyButton Claim { get; }

    public MissionRowView View { get; }

    /// <summary>A popup that is wide enough for a list of these.</summary>
    public static Popup ListPopup(string name, float height, Color color, string titleKey, string subtitleKey, out ScrollList list)
    {
        var popup = new Popup(name, height, color, width: 684)
        {
            Key = titleKey,
            Content =
            [
                RewardParts.Subtitle(subtitleKey),
                new Well
                {
                    Place = Place.Fill(new Insets(-12, 40, -12, -12)),
                    Children = [new ScrollList(name) { Place = Place.Fill(new Insets(-4, 6, -4, 2)) }.As(out list)],
                },
            ],
        };
        // Closing is wired here, so a screen that uses this popup need not do it.
        popup.Close.Clicked += () => popup.Animation.Hide();
        return popup;
    }
}
