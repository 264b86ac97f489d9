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

    public required Sprite spGirl { get; init; }

    public required Sprite spBoy { get; init; }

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

    protected override void OnCreate() => instance = this;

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
