/*
 * Builds one crowded screen from the interface kit and photographs it twice, without and then with
 * the reward popup opened. Hud, Buttons, List and RewardPopup each return a finished part with
 * sample texts, and Shoot joins them in one canvas. SampleRow and Reward are the small factories
 * behind the list rows and the reward tiles. Nothing here is wired to game data, so amounts, fills
 * and states are just what the initializers say.
 */
namespace RepsAndRunway.Playtest;

/// <summary>Every piece of the kit, with sample texts.</summary>
internal sealed class KitPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox) => sandbox.Bare(player =>
    {
        // Kept in a variable because the popup joins the canvas with the rest but is opened only
        // after the first picture.
        var popup = RewardPopup();
        Scenes.Base.Add(new Shell().Root);
        Scenes.Base.Add(new Canvas { Children = [new Backdrop(Palette.Teal), Hud(), Buttons(), List(), popup] });
        player.Wait(.3f);
        player.Shot("kit");
        popup.Animation.Show();
        // A longer wait than the first, to let the opening animation play out before the picture.
        player.Wait(1);
        player.Shot("kit-popup");
    });

    /// <summary>
    /// The braces without new, as in Value = { Text = ... }, set properties on a part that the
    /// constructor has already made. They do not replace it, so a piece without such a part would
    /// throw here.
    /// </summary>
    private static Widget Hud()
    {
        var hud = new Widget
        {
            Children =
            [
                new Counter("money") { Place = Place.TopLeft(34, 26, 250, 60), Value = { Text = "128.4K" } },
                new Counter("diamond") { Place = Place.TopRight(120, 26, 180, 60), Value = { Text = "35" } },
                new IconButton("Gear", "gear") { Place = Place.TopRight(20, 18, 76, 80) },
                new ProgressBar(Palette.Gold, 40) { Place = Place.Top(0, 112, 360, 40), Bar = { Fill = .6f }, Caption = { Text = "12" } },
                new SideButton("Gift", "gift") { Place = SidePlace(0), Caption = { Text = "00:03:12" } },
                new SideButton("Quests", "quests") { Place = SidePlace(1), Caption = { Text = "Quests" }, Badge = { Active = true } }
                    .As(out var quests),
                new SideButton("Awards", "trophy") { Place = SidePlace(2), Caption = { Text = "Awards" } },
                new Image { Sprite = Resources.Sprite("logo"), Place = Place.Top(30, 160, 400, 250) },
            ],
        };
        // The animation can only be started on a finished button, so As hands the quests button
        // out of the initializer.
        quests.Animator.Play("show");
        return hud;

        // Buttons follow each other down the left edge in steps of 126: index 0 is at 130, 1 at
        // 256 and 2 at 382.
        static Place SidePlace(int index) => Place.TopLeft(20, 130 + index * 126, SideButton.Width, SideButton.Height);
    }

    /// <summary>
    /// The six buttons make two rows of three, and two rows of 92 with a gap of 12 give the band
    /// its height of 196. A seventh button would need a taller band. The grey button is made with
    /// the green colour and differs by being not interactable, so it shows how the kit draws a
    /// disabled button.
    /// </summary>
    private static Widget Buttons() => new()
    {
        Children =
        [
            new Switch("On") { Place = Place.TopLeft(150, 430, Switch.Width, Switch.Height), Caption = { Text = "On" } },
            new Switch("Off") { Place = Place.TopLeft(316, 430, Switch.Width, Switch.Height), Caption = { Text = "Off" }, IsOn = false },
            new SliderBar("Slider", Palette.Pink) { Place = Place.TopLeft(500, 430, 190, 60), Value = .5f },
            new Widget
            {
                Place = Place.TopBand(520, 196, 20),
                Layout = new Grid(3, 92) { Spacing = 12 },
                Children =
                [
                    new TextButton("Green", Palette.Green) { Text = "Claim" },
                    new VideoButton("Video") { Text = "x3" },
                    new TextButton("Gold", Palette.Gold, "play") { Text = "Play" },
                    new TextButton("Pink", Palette.Pink) { Text = "Wear" },
                    new BuyButton("Buy", "diamond") { Price = { Text = "120" } },
                    new TextButton("Grey", Palette.Green) { Text = "Claimed", Interactable = false },
                ],
            },
        ],
    };

    /// <summary>
    /// The rows go into the scroll list's Content after the sheet is built, which is why As hands
    /// the list out of the initializer.
    /// </summary>
    private static BottomSheet List()
    {
        var sheet = new BottomSheet("Sheet", 540)
        {
            Children =
            [
                new Widget
                {
                    // The tabs end at 26 + 100 = 126, and the scroll list below starts at 132,
                    // leaving a gap of 6. Change the two together.
                    Place = Place.TopBand(26, 100, 16),
                    Layout = new Grid(4, 100) { Spacing = 8 },
                    Children =
                    [
                        new Tab("Outfit", "shirt") { Caption = { Text = "Outfit" }, Selected = { Active = true } },
                        new Tab("Hair", "hair") { Caption = { Text = "Hair" } },
                        new Tab("Colour", "palette", captioned: false),
                        new Tab("Body") { Caption = { Text = "Body" } },
                    ],
                },
                new ScrollList("Rows") { Place = Place.Fill(new Insets(0, 132, 0, 0)) }.As(out var list),
            ],
        };
        // The three rows cover a partly filled bar, a nearly empty one and a full one, with both
        // faces of the buy button.
        list.Content.Add(SampleRow("Barbell Squat", "dumbbell", Palette.Orange, .64f, BuyButton.Affordable));
        list.Content.Add(SampleRow("Tap Power", "tap-power", Palette.Blue, .12f, BuyButton.Unaffordable));
        list.Content.Add(SampleRow("Offline Time", "offline-time", Palette.Pink, 1, BuyButton.Affordable));
        return sheet;
    }

    /// <summary>
    /// The fill runs from 0 to 1 and also makes the bar's caption: .64 is multiplied by 100 and
    /// rounded to read 64/100. The face changes only the button's sprite, so an unaffordable row is
    /// not disabled by it.
    /// </summary>
    private static ListRow SampleRow(string title, string icon, Color color, float fill, Sprite face) => new(title, color)
    {
        Tile = { Picture = { Sprite = Icon.Named(icon) } },
        Title = { Text = title },
        Detail = { Text = "+1.6K/sec" },
        Children =
        [
            new ProgressBar(Palette.Blue) { Place = ListRow.BarPlace, Bar = { Fill = fill }, Caption = { Text = $"{fill * 100:0}/100" } },
            new BuyButton("Buy", twoLines: true)
            {
                Sprite = face,
                Place = ListRow.ButtonPlace,
                Price = { Text = "42.5K" },
                Detail = { Text = "+38/sec" },
            },
        ],
    };

    /// <summary>
    /// The three tiles show one state each: day 1 claimed, day 2 highlighted as today, day 3 plain.
    /// </summary>
    private static Popup RewardPopup() => new("Reward", height: 780)
    {
        Title = { Text = "Daily reward" },
        Content =
        [
            new Rays { Place = Place.Top(0, -50, 400, 400) },
            new Icon("gift-open") { Place = Place.Top(0, 40, 210, 210) },
            new Well
            {
                Place = Place.TopBand(300, 230),
                Layout = new Grid(3, 198) { Spacing = 14, Padding = new Insets(18) },
                Children =
                [
                    Reward("Day 1", Palette.Teal, "money-pile", "12.5K", claimed: true),
                    Reward("Day 2", Palette.Orange, "diamond-pile", "50", today: true),
                    Reward("Day 3", Palette.Violet, "auto-tap", "5 min"),
                ],
            },
            new VideoButton("Double") { Text = "Claim x2", Place = Place.Bottom(0, 0, 340, 100) },
        ],
    };

    /// <summary>
    /// Both flags are written out even when false, so a plain tile has its claimed mark and
    /// highlight switched off whatever the tile starts with.
    /// </summary>
    private static RewardTile Reward(string day, Color color, string icon, string amount, bool claimed = false, bool today = false) =>
        new(day, color, Icon.Named(icon))
        {
            Heading = { Text = day },
            Amount = { Text = amount },
            Claimed = { Active = claimed },
            Highlight = { Active = today },
        };
}
