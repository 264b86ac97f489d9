namespace RepsAndRunway.Game;

/// <summary>The tutorial's overlay. It shows one panel at a time, and keeps the player from pressing anything else meanwhile.</summary>
public sealed partial class UITutorial : Component
{
    private SceneObject? shown;

    public static UITutorial instance
    {
        get => InstanceSlot.Value ?? throw new InvalidOperationException("The tutorial's overlay has not been active yet.");
        private set => InstanceSlot.Value = value;
    }

    private static readonly RunLocal<UITutorial> InstanceSlot = new();

    /// <summary>Some part is waiting for the player to do it.</summary>
    public static bool IsShowing => instance.shown is not null;

    /// <summary>While enabled, it stops every press that no panel takes.</summary>
    public required Image ignoreClick { get; init; }

    /// <summary>For each step, the panels of its parts. A panel holds its own hand.</summary>
    public required IReadOnlyDictionary<Lesson, SceneObject[]> ui_steps { get; init; }

    /// <summary>By step and part, as <see cref="ui_steps"/>: the buttons that finish the part.</summary>
    public required IReadOnlyDictionary<Lesson, Button[][]> presses { get; init; }

    /// <summary>Buys the first exercise for as long as it is held, as the exercise's own button does.</summary>
    public required Button exerciseHold { get; init; }

    /// <summary>The greeting.</summary>
    public required Label txtDes { get; init; }

    public required Label txtCoinTutorial { get; init; }

    public required Label txtIncomeTutorial { get; init; }

    /// <summary>What the first exercise's upgrade costs.</summary>
    public required Label txtCoinUpgrateTutorial { get; init; }

    /// <summary>What it adds to the income.</summary>
    public required Label txtIcomeUpgrateTutorial { get; init; }

    /// <summary>What the first row of the upgrades tab costs.</summary>
    public required Label txtCostUpgrate { get; init; }

    /// <summary>The character that the switch leads to.</summary>
    public required Image iconGender { get; init; }

    /// <summary>The two characters' icons, each in its own look.</summary>
    private static Sprite spGirl => DataManager.Character(Gender.Girl).Face;

    private static Sprite spBoy => DataManager.Character(Gender.Boy).Face;

    public required IReadOnlyDictionary<Lesson, TutorialFlight> flights { get; init; }

    /// <summary>Its children mark the way that a booster flies.</summary>
    public required SceneObject tfPosMove { get; init; }

    private static Lesson step => TutorialManager.CurrentLesson;

    private static UIMainScreen MainScreen => UIMainScreen.Instance;

    /// <summary>Shows the first part of the current step.</summary>
    public static void ShowUiTutorial()
    {
        if (step == Lesson.Interlude)
            instance.HideNotifi();
        else
            instance.Show(part: 0);
    }

    /// <summary>Shows a later part of the current step.</summary>
    public static void ShowUiChildTutorial() => instance.Show(TutorialManager.StepCurrent);

    /// <summary>The player has done the part on screen.</summary>
    public void HideNotifi()
    {
        HidePanel();
        TutorialManager.NextStepTutorial();

        // In the pause before a step's next part the player must not walk away from what that part points at.
        ignoreClick.Enabled = step < Lesson.Tapping || !TutorialManager.IsLessonDone;
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (var (lesson, parts) in presses)
        {
            foreach (var (part, buttons) in parts.Index())
            {
                if (DoneBy(lesson, part) is { } done)
                {
                    foreach (var button in buttons)
                        button.Clicked += done;
                }
            }
        }

        exerciseHold.Pressed += EventPointerDown;
        exerciseHold.Released += EventPointerUp;
        foreach (var flight in flights.Values)
            flight.Gym.Pressed += TapGym;
    }

    /// <summary>What a press on a part of a step does.</summary>
    private Action? DoneBy(Lesson lesson, int part) => (lesson, part) switch
    {
        (Lesson.Greeting or Lesson.Goal or Lesson.Money, 0) or (Lesson.Exercise, 1) => HideNotifi,
        (Lesson.Exercise, 0) => Btn_Upgrate_Exercies_Click,
        (Lesson.Tapping, 0) => Btn_TabScreen_Click,
        (Lesson.Upgrades, 0) => Btn_Tab_Upgrate_Click,
        (Lesson.Upgrades, 1) => Btn_Upgrate_Activity_Click,
        (Lesson.Upgrades, 2) => Btn_Tab_Fitness_Click,
        (Lesson.AutoTap, 0) => Btn_Booster_Autotap_Click,
        (Lesson.AutoTap, 1) => Btn_Reward_Autotap_Click,
        (Lesson.InstantMoney, 0) => Btn_GetMoney_Click,
        (Lesson.InstantMoney, 1) => Btn_Reward_GetMoney_Click,
        (Lesson.DoubleIncome, 0) => Btn_X2Money_Click,
        (Lesson.DoubleIncome, 1) => Btn_Reward_X2Money_Click,
        (Lesson.Gifts, 0) => Btn_OnlineGitf_Click,
        (Lesson.OtherCharacter, 0) => Btn_ChangeGender_Click,
        (Lesson.Decor, 0) => Btn_Tab_Decor_Click,
        (Lesson.Decor, 1) => Btn_BuyDecor_Click,
        (Lesson.Decor, 2) => Btn_BackGym_Click,
        (Lesson.Quests, 0) => Btn_DailyQuest_Click,
        (Lesson.Achievements, 0) => Btn_Archivement_Click,
        (Lesson.DailyReward, 0) => Btn_DailyReward_Click,
        (Lesson.Catwalk, 0) => Btn_Tab_Catwalk_Click,
        _ => null,
    };

    protected override void OnActivate() => this.Listen(EventID.OnCompleteTutorialDrag, () =>
    {
        if (IsShowing)
            HideNotifi();
    });

    protected override void OnDeactivate()
    {
        HidePanel();
        ignoreClick.Enabled = false;
    }

    private void Show(int part)
    {
        if (ui_steps.GetValueOrDefault(step)?.ElementAtOrDefault(part) is not { } panel || panel == shown)
            return;

        HidePanel();
        OpenTabFor(part);
        Fill(part);
        (shown, panel.Active) = (panel, true);

        // Turning the character and browsing the decor shop are done on the real thing.
        ignoreClick.Enabled = (step, part) is not ((Lesson.Turning, _) or (Lesson.Decor, 2));
    }

    private void HidePanel()
    {
        shown?.Active = false;
        shown = null;
        hold.End();
        flight?.Kill();
    }

    /// <summary>The player may have been elsewhere when the part came up, or have restarted the game in the middle of the step.</summary>
    private void OpenTabFor(int part)
    {
        MainTab? needed = (step, part) switch
        {
            (Lesson.Exercise, _) => MainTab.Fitness,
            (Lesson.Upgrades, 1) => MainTab.Upgrades,
            (Lesson.Decor, > 0) => MainTab.Decor,
            _ => null,
        };
        if (MainScreen.isShowDecore && needed != MainTab.Decor)
            this.PostEvent(EventID.OnBackMenuDecorClick);
        if (needed is { } tab && tab != MainScreen.curentMenuId)
            MainScreen.MenuTabClick(tab);
    }

    private void Fill(int part)
    {
        switch (step, part)
        {
            case (Lesson.Greeting, _):
                string name = DataManager.CharacterAsset.gender.CharacterName();
                txtDes.Text = $"Hello, I'm {name}. I want to be Great Model. So, i need a better figure";
                break;
            case (Lesson.Money, _):
                (txtCoinTutorial.Text, txtIncomeTutorial.Text) = (MainScreen.money.Text, MainScreen.moneyincome.Text);
                break;
            case (Lesson.Exercise, 0) when ExercieManager.ExercieItem is { } row:
                (txtCoinUpgrateTutorial.Text, txtIcomeUpgrateTutorial.Text) = (row.upgradeText.Text, row.incomeNextLvText.Text);
                break;
            case (Lesson.Upgrades, 1) when UpgradeManager.ItemActivity is { } row:
                txtCostUpgrate.Text = row.upgradeCodeText.Text;
                break;
            case (Lesson.OtherCharacter, _):
                iconGender.Sprite = SaveUtils.SaveGender == (int)Gender.Girl ? spBoy : spGirl;
                break;
            case ({ IsBooster: true }, 0):
                ShowUiItemReward(flights[step]);
                break;
        }
    }
}
