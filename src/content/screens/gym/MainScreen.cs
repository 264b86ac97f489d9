/*
 * Assembles the gym's screen in its constructor and hands its parts to one UIMainScreen, kept as
 * Rules. Property initialisers first build the parts that others can reach, such as DecorTable and
 * DecorStrip; the constructor then creates the rest, stacks it in Root and attaches Rules there.
 * Wardrobe, Weight and Offline are built here but are not children of Root, so they have to be
 * placed elsewhere. While the wardrobe shows, MakeWayFor fades Root out.
 */
namespace RepsAndRunway.Content;

/// <summary>The screen over the gym. It leaves named places for the features that add something to it.
/// It draws <see cref="UIMainScreen"/>.</summary>
public sealed class MainScreen
{
    /// <summary>The height of the tab strip with its table.</summary>
    public const float SheetHeight = 470;

    private const float ColumnTop = 190, ColumnMargin = 18, ColumnSpacing = 18;
    private const float MakeWaySeconds = .15f;

    public MainScreen(Shell shell, ScreenEffects effects, RewardScreens rewards)
    {
        var top = new TopBar(shell);
        var daily = rewards.Daily.Button;
        var tabs = new TabStrip();
        var list = ExerciseList.Build();
        var catwalkLocked = LockedTable("Catwalk locked", "crown", "gym_CatwalkLocked");
        // tableManager gets this array as it stands, so the order decides which table an index
        // picks: 0 is an empty widget, 1 the catwalk's lock and 4 the decor table.
        SceneObject[] tables = [new Widget("First table"), catwalkLocked, list.Owner, UpgradeList.Build(), DecorTable];
        // The lock is a child of DecorTable and is also kept by itself, so it can be switched
        // without touching what else the table holds.
        var decorLocked = DecorTable.Add(LockedTable("Decor locked", "sofa", "gym_DecorLocked"));
        // The game's manager is looked up at the click and not here, so it need not exist while
        // the screen is built, but must by the first click.
        var gender = new SideButton("Switch character", "girl")
        {
            Key = "gym_Switch",
            OnClick = () => GameUIManager.instance!.ChangeGender(),
            Children = [new Icon("swap") { Place = Place.TopLeft(-12, -10, 42, 42) }],
        };

        // Later children lie over earlier ones: the tap texts are at the bottom, and the decor
        // strip and the way back lie over the tab sheet.
        Root = new ScreenFrame("Main screen")
        {
            Children =
            [
                TapTexts,
                top,
                SideColumn("Left column", Place.TopLeft(ColumnMargin, ColumnTop, SideButton.Width, 0), rewards.Buttons),
                SideColumn("Right column", Place.TopRight(ColumnMargin, ColumnTop, SideButton.Width, 0), WeightButton, gender, daily),
                new Widget("Booster bars")
                {
                    Place = Place.BottomBand(SheetHeight + 4, BoosterBars.Height, ColumnMargin / 2),
                    Children = [Countdowns.Owner],
                },
                PickupLayer,
                new BottomSheet("Gym tabs", SheetHeight)
                {
                    Children =
                    [
                        new Widget("Tables") { Place = Place.Fill(new Insets(0, 18, 0, TabStrip.Height)), Children = tables },
                        tabs,
                    ],
                }.As(out var sheet),
                DecorStrip,
                new IconButton("Back to gym", "back", Palette.Pink) { Place = Place.TopLeft(ColumnMargin, ColumnTop, 92, 96) }
                    .As(out var back),
            ],
        };
        // The number is aligned right and its unit left, so they stay close together however many
        // digits the number has.
        WeightButton.Add(new OutlinedText(18) { Text = "kg", Align = Align.Left, Place = Place.BottomRight(-14, -13, 38, 30) });
        (WeightButton.Caption.FontSize, WeightButton.Caption.Align) = (22, Align.Right);
        WeightButton.Caption.Place = Place.BottomLeft(-10, -12, 68, 32);

        Rules = Root.Attach(new UIMainScreen
        {
            anim = Root.Animation,
            money = top.Money,
            moneyincome = top.Income,
            iconCoin = top.MoneyIcon,
            NotiX2Income = top.DoubleIncome,
            dollaText = top.Diamonds.Value,
            dollaIcon = top.Diamonds.Picture,
            Level = top.Level.Caption,
            LevelBarFillAmount = top.Level.Bar,
            decoreBar = top.DecorBonus,
            decorePecentBonusText = top.DecorPercent,
            particle = effects.FlyingMoney,
            DollaEffectLookat = effects.FlyingDiamonds,
            effectMoneyParent = TapTexts,
            WeightButtonGroup = WeightButton,
            weightText = WeightButton.Caption,
            NotiBonus = WeightButton.Badge,
            Gender = gender,
            genderIcon = gender.Picture,
            btnDailyReward = daily,
            notiBtnDailyReward = daily.Badge,
            animShowDailyReward = daily.Animator,
            uiDailyReward = rewards.Daily.Popup.Animation,
            popupOffline = Offline,
            menuTabs = tabs.Tabs,
            tableManager = tables,
            exercises = list,
            txtLockCatwalk = catwalkLocked.Level,
            objLockDecor = decorLocked,
            txtLockDecor = decorLocked.Level,
            ScrollViewTabDefault = sheet,
            ScrollViewDecor = DecorStrip,
            btnBackMenu = back,
            skinManager = Wardrobe,
        });
        WeightButton.Clicked += () => Weight.Show();
        Wardrobe.anim.OnStatusChanged += MakeWayFor;
        // Shared through GymOnly, so the main screen built last sets it.
        GymOnly.Wardrobe = Wardrobe.anim;
    }

    public ScreenFrame Root { get; }

    public UIMainScreen Rules { get; }

    /// <summary>Belongs among the popups.</summary>
    public SkinManager Wardrobe { get; } = WardrobeScreen.Build();

    public SideButton WeightButton { get; } = new("Weight", "scale");

    public UIAnimation Countdowns { get; } = BoosterBars.Build();

    public Widget PickupLayer { get; } = Pickups.Build();

    public UIAnimation Weight { get; } = WeightPopup.Build();

    public UIAnimation Offline { get; } = OfflinePopup.Build();

    public Widget DecorTable { get; } = new("Decor table");

    /// <summary>Fills the screen, and is active in the decor room in place of the tabs.</summary>
    public Widget DecorStrip { get; } = new("Decor strip") { Active = false };

    /// <summary>
    /// Ignores the pointer, so that it does not take taps meant for what lies beneath.
    /// </summary>
    public Widget TapTexts { get; } = new("Tap texts") { IgnoresPointer = true };

    /// <summary>
    /// Takes over the buttons it gets: each one's Place is replaced with the standard size, and the
    /// column then spaces them.
    /// </summary>
    private static Widget SideColumn(string name, Place place, params SideButton[] buttons)
    {
        foreach (var button in buttons)
            button.Place = Place.Center(SideButton.Width, SideButton.Height);
        return new Widget(name) { Place = place, Layout = new Column { Spacing = ColumnSpacing }, Children = buttons };
    }

    private static LockNotice LockedTable(string name, string icon, string promiseKey) =>
        new(name, icon, promiseKey) { Place = Place.Fill(new Insets(20, 12, 20, 22)) };

    /// <summary>Fades out while another screen has the gym to itself.</summary>
    private void MakeWayFor(UIAnimStatus other)
    {
        // Other states are ignored. IsAnimationShow fades Root to 0 and IsAnimationHide brings it
        // back to 1, each over .15 s. The tween is unscaled, so a changed time scale does not
        // stretch it.
        if (other is UIAnimStatus.IsAnimationShow or UIAnimStatus.IsAnimationHide)
            Root.TweenAlpha(other == UIAnimStatus.IsAnimationShow ? 0 : 1, MakeWaySeconds).Unscaled();
    }
}
