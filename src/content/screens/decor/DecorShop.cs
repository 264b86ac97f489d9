/*
 * Fills the main screen's decor strip with a sheet of tabs over a sideways row of cards. AddTo
 * lays out the empty containers and attaches a UiDecor to the main screen's root, handing it those
 * containers and two templates. TypeTab and ItemCard are the recipes behind the templates. The
 * main screen's Rules must be set before AddTo is called, because the notification icon is read
 * from there.
 */
namespace RepsAndRunway.Content;

/// <summary>The sheet under the decor view: a tab for each type, over a row of cards that scrolls sideways.
/// It draws <see cref="ScrollTabDecor"/>, <see cref="UiDecor"/>, <see cref="ItemTabDecor"/> and <see cref="ItemDecor"/>.</summary>
public static class DecorShop
{
    /// <summary>
    /// These heights fill the sheet exactly: the tabs take 20 to 120 from the top, and the card
    /// strip, 316 + 12 high and 4 above the foot, takes the other 332 of 452.
    /// </summary>
    private const float SheetHeight = 452, TabHeight = 100, CardWidth = 196, CardHeight = 316;

    /// <summary>By <see cref="TypeDecor"/>.</summary>
    private static readonly ImmutableArray<string> TabIcons = ["yoga-ball", "dumbbell", "sandbag", "rack", "sofa"];

    /// <summary>Puts the shop into the main screen's decor strip.</summary>
    public static void AddTo(MainScreen main)
    {
        var cards = new Row { Spacing = ScrollList.Gap, Padding = new(16, 0, 16, 0) };
        main.DecorStrip.Add(new BottomSheet("Decor shop", SheetHeight)
        {
            Children =
            [
                new Widget("Decor tabs")
                {
                    Place = Place.TopBand(20, TabHeight, 10),
                    Layout = new Grid(TabIcons.Length, TabHeight) { Spacing = 4 },
                    Components = [new ScrollTabDecor()],
                }.As(out var tabs),
                new ScrollView("Decor items", cards, Axis.X) { Place = Place.BottomBand(4, CardHeight + 12) }.As(out var items),
            ],
        });
        // The templates hold the methods themselves and not finished widgets, so each tab and card
        // gets parts of its own.
        main.Root.Attach(new UiDecor
        {
            notification = main.Rules.menuTabs[(int)MainTab.Decor].notificationIcon,
            contentDecorTab = tabs,
            itemTabDecor = new("Decor type", TypeTab),
            spIconTab = [.. TabIcons.Select(Icon.Named)],
            contentDecorScroll = items.Content,
            itemDecor = new("Decor item", ItemCard),
        });
    }

    private static ItemTabDecor TypeTab()
    {
        var button = new Tab("Decor type", "sofa");
        (button.Caption.FontSize, button.Caption.Place) = (18, Place.BottomBand(Surfaces.Lip + 3, 28, 5));
        // The two background sprites are read from the tab as it stands, one from its selected
        // mark and one from the button itself, so any restyling has to come before this point. The
        // ! marks rely on Tab having set picture and sprites.
        return button.Attach(new ItemTabDecor
        {
            bgItem = button,
            imgIcon = button.Picture!,
            txtName = button.Caption,
            spChoose = button.Selected.Sprite!,
            spNoChoose = button.Sprite!,
            notification = button.Add(new Badge { Place = Place.TopRight(-4, -8, 34, 34) }),
        });
    }

    private static ItemDecor ItemCard()
    {
        // Buy, watch, place and placed all take this one spot, so two of them active at once would
        // cover each other. It begins at 316 - 14 - 72 = 230, just under the name, which ends at
        // 226.
        var action = Place.BottomBand(14, 72, 10);
        // The video button's caption is moved to sit on top of its bar: in a button 72 high it
        // spans 5 to 41, and the bar 41 to 57.
        var card = new Card
        {
            Place = Place.Center(CardWidth, CardHeight),
            Children =
            [
                new PictureTile(Palette.Blue.Lighter(.45f)) { Place = Place.TopBand(10, 176, 10) }.As(out var tile),
                new Image
                {
                    Sprite = Surfaces.Bar(Palette.Green, 34),
                    Place = Place.TopLeft(2, 2, 84, 34),
                    Children = [new OutlinedText(22) { OutlineColor = Palette.Green.Edge(), Place = Place.Fill(2) }.As(out var bonus)],
                },
                new PlainText(23) { Place = Place.TopBand(190, 36, 10) }.As(out var name),
                new BuyButton("Buy decor", "diamond") { Place = action }.As(out var buy),
                new VideoButton("Watch for decor", fontSize: 26)
                {
                    Place = action,
                    Children = [new ProgressBar(Palette.Gold, height: 16) { Place = Place.BottomRight(18, 15, 94, 16) }.As(out var videos)],
                }.As(out var watch),
                new TextButton("Place decor", Palette.Orange, fontSize: 28) { Key = "decor_Place", Place = action }.As(out var use),
                PlacedMark(action).As(out var placed),
            ],
        };
        (tile.Picture.Place, watch.Caption.Place) = (Place.Center(0, 0), Place.TopRight(18, 5, 94, 36));

        // The buy button serves both as the thing to click and as the image whose sprite tells
        // affordable from not, so btnBuy and imgBtnBuy must stay the same widget.
        var item = card.Attach(new ItemDecor
        {
            icon = tile.Picture,
            btnBuy = buy,
            btnAds = watch,
            btnUse = use,
            bgr = card,
            spSelect = Surfaces.Card,
            spLock = Surfaces.CardOf(Palette.Disabled.Lighter(.45f)),
            iconMoney = buy.Currency,
            spMoney = Icon.Named("diamond"),
            spLockMoney = Icon.Named("diamond-grey"),
            colorActive = Color.White,
            colorNoActive = Palette.Panel,
            imgBtnBuy = buy,
            spBtnBuyActive = BuyButton.Affordable,
            spBtnBuyNoActive = BuyButton.Unaffordable,
            txtName = name,
            txtPercent = bonus,
            txtCost = buy.Price,
            txtCountAds = watch.Caption,
            imgfillCountAds = videos.Bar,
            buyComplete = placed,
        });
        return item;
    }

    /// <summary>
    /// The label gets the buttons' own place, so the mark sits where a button would be, while its
    /// green frame reaches 3 beyond the card on each side.
    /// </summary>
    private static Widget PlacedMark(Place label) => new("Placed")
    {
        Children =
        [
            new Image { Sprite = Surfaces.Selection, Color = Palette.Green, Place = Place.Fill(-3) },
            new Well
            {
                Place = label,
                Children =
                [
                    new Icon("check") { Place = Place.Left(12, 0, 44, 44) },
                    new PlainText(25) { Key = "decor_Placed", Color = Palette.Income, Place = Place.Fill(new Insets(58, 8, 10, 8)) },
                ],
            },
        ],
    };
}
