/*
 * Builds the tutorial's widgets and hands them to the components that run the lessons. The
 * constructor gives UITutorial the three dictionaries while they are still empty, and the
 * TeachTraining, TeachBoosters and TeachFeatures calls then fill them lesson by lesson. Each
 * lesson is a row of parts under the overlay, with the buttons that finish each part kept beside
 * it. Panels find the real controls through functions that they ask again on each update, so a
 * light follows a control that moves, hides or is replaced.
 */
namespace RepsAndRunway.Content;

/// <summary>The tutorial's layer over the gym and its popups: the overlay with its panels, and the hints.
/// It draws <see cref="UITutorial"/>, <see cref="TutorialHints"/> and <see cref="TutorialManager"/>.</summary>
public sealed class TutorialScreen
{
    /// <summary>From the middle of the screen.</summary>
    private static readonly ImmutableArray<Vector2> FlightPath =
        [new(-430, 380), new(-190, 300), new(40, 400), new(210, 290), new(130, 90), new(-90, 120), new(-170, 260)];

    private readonly Widget overlay = new("Overlay") { Active = false };
    /// <summary>
    /// Draws nothing: it marks the area where the character stands, for lights and hands to aim at.
    /// It hangs beside the overlay and not in it, since the KeepTraining hint needs it while the
    /// overlay is off.
    /// </summary>
    private readonly Widget character = new("Character") { Place = Place.Bottom(0, MainScreen.SheetHeight + 30, 400, 600) };
    private readonly Dictionary<Lesson, SceneObject[]> steps = [];
    /// <summary>
    /// Runs parallel to steps: entry i of a lesson holds the buttons that finish part i of that
    /// lesson.
    /// </summary>
    private readonly Dictionary<Lesson, Button[][]> presses = [];
    /// <summary>
    /// Only the lessons made through Flight have an entry, so look a lesson up here before relying
    /// on one.
    /// </summary>
    private readonly Dictionary<Lesson, TutorialFlight> flights = [];
    private readonly TutorialPanel greeting = new(key: null, pressable: true);
    private readonly Counter money = Fact("money"), income = Fact("clock"), price = Fact("money"), gain = Fact("upgrade");
    private readonly Counter tapPrice = Fact("money");
    private readonly PictureTile otherCharacter = new(Palette.Blue, margin: 3);
    /// <summary>
    /// With CanBuy true, the unseen target lies over the upgrade button. With it false, Points
    /// gives null: the light stays on the row, the target covers the lit area, and the hand moves
    /// to the speech's next button.
    /// </summary>
    private readonly TutorialPanel buy = new("tutorial_Exercise", pressable: true)
    {
        Lights = () => FirstExercise?.Owner as Widget,
        Points = () => FirstExercise is { CanBuy: true } row ? row.upgradeButton : null,
    };

    public TutorialScreen(MainScreen main, RewardScreens rewards, PopupAdsController offer)
    {
        // The dictionaries are filled only after this statement, so a copy taken here would stay
        // empty. exerciseHold is the panel's unseen target, not the row's own upgrade button,
        // because the target is what lies under the finger.
        overlay.Attach(new UITutorial
        {
            ignoreClick = overlay.Add(new Image("Blocker") { Color = Color.Clear, CatchesPointer = true, Enabled = false }),
            tfPosMove = overlay.Add(new Widget("Flight path")
            {
                Children = [.. FlightPath.Select(mark => new Widget { Place = Place.Center(mark.X, mark.Y, 0, 0) })],
            }),
            ui_steps = steps,
            presses = presses,
            exerciseHold = buy.Button,
            flights = flights,
            txtDes = greeting.Speech.Words,
            txtCoinTutorial = money.Value,
            txtIncomeTutorial = income.Value,
            txtCoinUpgrateTutorial = price.Value,
            txtIcomeUpgrateTutorial = gain.Value,
            txtCostUpgrate = tapPrice.Value,
            iconGender = otherCharacter.Picture,
        });
        TeachTraining(main.Rules);
        TeachBoosters(offer);
        TeachFeatures(main, rewards);

        var hints = new TutorialHints
        {
            KeepTraining = new TutorialHint(
                "tutorial_KeepTraining", () => FirstExercise is { CanBuy: true } row ? row.upgradeButton : character),
            WayBack = new TutorialHint("tutorial_WayBack", () => (Widget)main.Rules.Gender),
        };
        // Both components sit on Root, as the overlay starts inactive and could not wake itself.
        Root = new Widget("Tutorial")
        {
            Components = [new TutorialManager { uiTutorial = overlay }, hints],
            Children = [character, hints.KeepTraining, hints.WayBack, overlay],
        };
    }

    public Widget Root { get; }

    /// <summary>
    /// The Facts row of a speech is 420 wide with gaps of 30: two of these take 382, while three
    /// would need 588.
    /// </summary>
    private static Counter Fact(string icon) => new(icon) { Place = Place.Center(176, 54) };

    /// <summary>
    /// Call it once for a lesson. A second call would replace both entries but leave the earlier
    /// parts hanging in the overlay.
    /// </summary>
    private void Teach(Lesson lesson, params SceneObject[] parts)
    {
        steps[lesson] = Array.ConvertAll(parts, overlay.Add);
        // Panels are sought inside each part, so a flight yields the buttons of its arrival panel.
        // Upgrades gives three arrays of two buttons; Turning, which is not pressable, gives one
        // empty array.
        presses[lesson] = [.. parts.Select(part => part.FindAll<TutorialPanel>().SelectMany(panel => panel.Presses).ToArray())];
    }

    /// <summary>The first part of a booster's step. The gym can still be tapped while the booster is on its way.</summary>
    private Widget Flight(Lesson lesson, BoosterLook look)
    {
        var booster = Pickups.Balloon("Tutorial booster", look, isFree: true);
        // The arrival panel's target lies over the balloon and takes the press in its place.
        booster.IgnoresPointer = true;
        var gym = new Button("Gym") { Color = Color.Clear, Place = Place.Fill(new Insets(0, 0, 0, MainScreen.SheetHeight)) };
        // A TutorialHint makes itself inactive, so this one is switched on here and shows whenever
        // its parent does.
        var underway = new Widget("Underway") { Children = [gym, new TutorialHint("tutorial_BoosterComing") { Active = true }] };
        var arrival = new TutorialPanel("tutorial_BoosterHere", pressable: true) { Points = () => booster };
        flights[lesson] = new TutorialFlight(booster, underway, arrival, gym);
        return new Widget("Flight") { Active = false, Children = [underway, booster, arrival] };
    }

    // For each part of each step: what is said, and which real control is lit. What a press does is the rules' to say.
    private static ExercieItem? FirstExercise => ExercieManager.ExercieItem;

    /// <summary>
    /// The tab's number is its index in menuTabs, so MainTab and that list must keep the same
    /// order. The lookup waits until the panel asks.
    /// </summary>
    private static Func<Widget> Tab(UIMainScreen screen, MainTab tab) => () => screen.menuTabs[(int)tab].Button;

    private void TeachTraining(UIMainScreen screen)
    {
        buy.Showing(price, gain);

        // Set here because a field initializer cannot read character, another instance field.
        greeting.Lights = () => character;
        Teach(Lesson.Greeting, greeting);
        Teach(Lesson.Goal, new TutorialPanel("tutorial_Goal", pressable: true) { Lights = () => (Widget)screen.WeightButtonGroup });
        Teach(
            Lesson.Money,
            new TutorialPanel("tutorial_Money", pressable: true) { Lights = () => screen.money.Parent as Widget }.Showing(money, income));
        Teach(Lesson.Exercise, buy, new TutorialPanel("tutorial_Level", pressable: true) { Lights = () => screen.Level.Parent as Widget });
        Teach(Lesson.Tapping, new TutorialPanel("tutorial_Tapping", pressable: true) { Points = () => character });
        // Not pressable, so the panel ignores the pointer and the drag reaches the gym beneath.
        Teach(Lesson.Turning, new TutorialPanel("tutorial_Turning", pressable: false) { Points = () => character, Hand = { Drags = true } });
        Teach(
            Lesson.Upgrades,
            new TutorialPanel("tutorial_UpgradesTab", pressable: true) { Points = Tab(screen, MainTab.Upgrades) },
            new TutorialPanel("tutorial_TapPower", pressable: true)
            {
                Lights = () => UpgradeManager.ItemActivity?.Owner as Widget,
                Points = () => UpgradeManager.ItemActivity is { CanAfford: true } row ? row.upgradeButtonImage : null,
            }.Showing(tapPrice),
            new TutorialPanel("tutorial_FitnessTab", pressable: true) { Points = Tab(screen, MainTab.Fitness) });
    }

    private void TeachBoosters(PopupAdsController offer)
    {
        void Give(Lesson lesson, BoosterLook look, PopupAdsContantHandle page)
        {
            // Single throws unless the page has exactly one VideoButton and, below, exactly one
            // other TextButton. Adding a button to an offer page therefore breaks the building of
            // this screen.
            var accept = page.Owner.FindAll<VideoButton>().Single();
            var collect = new TutorialPanel($"tutorial_{lesson}", pressable: true)
            {
                Points = () => accept,
                Hides = page.Owner.FindAll<TextButton>().Single(button => button != accept),
                Dims = false,
            };
            Teach(lesson, Flight(lesson, look), collect.ForFree());
        }

        Give(Lesson.AutoTap, BoosterLook.AutoTap, offer.AutoTap);
        Give(Lesson.InstantMoney, BoosterLook.InstantMoney, offer.InstantMoney);
        Give(Lesson.DoubleIncome, BoosterLook.DoubleIncome, offer.X2Income);
    }

    private void TeachFeatures(MainScreen main, RewardScreens rewards)
    {
        var screen = main.Rules;
        var cards = main.Root.Get<UiDecor>()!.contentDecorScroll.Children;
        // Asked anew each time, so a card that joins the list later is found. While there is none,
        // nothing is lit and the speech shows its next button.
        ItemDecor? FirstCard() => cards.Count > 0 ? cards[0].Get<ItemDecor>() : null;

        // Given as a pinned speech, it keeps this place while the other speeches move with their
        // light.
        var besideBack = new Speech(Speech.SlimHeight) { Place = Place.TopRight(16, 186, 560, Speech.SlimHeight) };

        void Introduce(Lesson lesson, Widget button) =>
            Teach(lesson, new TutorialPanel($"tutorial_{lesson}", pressable: true) { Points = () => button });

        Introduce(Lesson.Gifts, rewards.Gifts.Button);
        var friend = new TutorialPanel("tutorial_OtherCharacter", pressable: true) { Points = () => (Widget)screen.Gender };
        friend.Speech.Introduce(otherCharacter);
        Teach(Lesson.OtherCharacter, friend);
        Teach(
            Lesson.Decor,
            new TutorialPanel("tutorial_DecorTab", pressable: true) { Points = Tab(screen, MainTab.Decor) },
            new TutorialPanel("tutorial_DecorGift", pressable: true)
            {
                Lights = () => FirstCard()?.bgr,
                Points = () => FirstCard()?.btnBuy,
            }.ForFree(),
            new TutorialPanel("tutorial_DecorBack", pressable: true, besideBack)
            {
                Points = () => screen.btnBackMenu,
                Dims = false,
            });
        Introduce(Lesson.Quests, rewards.Quests.Button);
        Introduce(Lesson.Achievements, rewards.Achievements.Button);
        Introduce(Lesson.DailyReward, rewards.Daily.Button);
        Teach(Lesson.Catwalk, new TutorialPanel("tutorial_Catwalk", pressable: true) { Points = Tab(screen, MainTab.Catwalk) });
    }
}
