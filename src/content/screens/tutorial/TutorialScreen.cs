namespace RepsAndRunway.Content;

/// <summary>The tutorial's layer over the gym and its popups: the overlay with its panels, and the hints.</summary>
public sealed partial class TutorialScreen
{
    /// <summary>From the middle of the screen.</summary>
    private static readonly Vector2[] FlightPath =
        [new(-430, 380), new(-190, 300), new(40, 400), new(210, 290), new(130, 90), new(-90, 120), new(-170, 260)];

    private readonly Widget overlay = new("Overlay") { Active = false };
    private readonly Widget character = new("Character") { Place = Place.Bottom(0, MainScreen.SheetHeight + 30, 400, 600) };
    private readonly Dictionary<Lesson, SceneObject[]> steps = [];
    private readonly Dictionary<Lesson, TutorialFlight> flights = [];
    private readonly TutorialPanel greeting = new(key: null, static () => UITutorial.instance.HideNotifi());
    private readonly Counter money = Fact("money"), income = Fact("clock"), price = Fact("money"), gain = Fact("upgrade");
    private readonly Counter tapPrice = Fact("money");
    private readonly PictureTile otherCharacter = new(Palette.Blue, margin: 3);
    private readonly UITutorial rules;

    public TutorialScreen(MainScreen main, RewardScreens rewards, PopupAdsController offer)
    {
        rules = overlay.Attach(new UITutorial
        {
            ignoreClick = overlay.Add(new Image("Blocker") { Color = Color.Clear, CatchesPointer = true, Enabled = false }),
            tfPosMove = overlay.Add(new Widget("Flight path")
            {
                Children = [.. FlightPath.Select(mark => new Widget { Place = Place.Center(mark.X, mark.Y, 0, 0) })],
            }),
            ui_steps = steps,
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
        Root = new Widget("Tutorial")
        {
            Components = [new TutorialManager { uiTutorial = overlay }, hints],
            Children = [character, hints.KeepTraining, hints.WayBack, overlay],
        };
    }

    public Widget Root { get; }

    private static Counter Fact(string icon) => new(icon) { Place = Place.Center(176, 54) };

    private void Teach(Lesson lesson, params SceneObject[] parts) => steps[lesson] = Array.ConvertAll(parts, overlay.Add);

    /// <summary>The first part of a booster's step. The gym can still be tapped while the booster is on its way.</summary>
    private Widget Flight(Lesson lesson, BoosterLook look, Action onCaught)
    {
        var booster = Pickups.Balloon("Tutorial booster", look, isFree: true);
        booster.IgnoresPointer = true;
        var gym = new Button("Gym") { Color = Color.Clear, Place = Place.Fill(new Insets(0, 0, 0, MainScreen.SheetHeight)) };
        gym.Pressed += rules.TapGym;
        var underway = new Widget("Underway") { Children = [gym, new TutorialHint("tutorial_BoosterComing") { Active = true }] };
        var arrival = new TutorialPanel("tutorial_BoosterHere", onCaught) { Points = () => booster };
        flights[lesson] = new TutorialFlight(booster, underway, arrival);
        return new Widget("Flight") { Active = false, Children = [underway, booster, arrival] };
    }
}
