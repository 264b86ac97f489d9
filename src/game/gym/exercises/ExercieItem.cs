namespace RepsAndRunway.Game;

/// <summary>One row of the exercise list: it shows the exercise as open, maxed or locked, and sells its upgrades.</summary>
public sealed class ExercieItem : Component
{
    private readonly LongPress hold = new();

    /// <summary>After every upgrade bought from this row.</summary>
    public event Action? OnUpgradeEvent;

    public Exercie exercie
    {
        get => field ?? throw new InvalidOperationException("The row has not been given its exercise.");
        private set;
    }

    public bool isUnlock { get; private set; }

    public bool hasMax => isUnlock && exercie.IsMaxed;

    /// <summary>This row's share of the income.</summary>
    public double incomemoney => isUnlock ? exercie.incomeCode[exercie.levelUpgrade] : 0;

    public double upgradeCost => exercie.upgradeCode[exercie.levelUpgrade];

    public bool CanBuy => isUnlock && !hasMax && Character.money >= upgradeCost;

    private static CharacterAsset Character => DataManager.CharacterAsset;

    /// <summary>Buys one upgrade, if there is one to buy and the money for it.</summary>
    public void OnClickUpdate()
    {
        if (!CanBuy)
            return;

        Character.countUpgrade++;
        Character.SpendMoney(upgradeCost);
        exercie.levelUpgrade++;
        FillData();

        // Rows that this upgrade opens must count in the new income.
        this.PostEvent(EventID.OnCheckUnlockButton);
        this.PostEvent(EventID.OnUpdateIncome);

        Character.idExecireSave = exercie.id;
        this.PostEvent(EventID.OnChangeAnimation, exercie.ToMessage());
        this.PostEvent(EventID.OnUpgradeEvent);
        this.CountAchievement(TypeAchie.UpgradeLevels);
        this.CountQuest(TypeDailyQuest.UpgradeExcercise);
        OnUpgradeEvent?.Invoke();
        if (hasMax)
        {
            hold.End();
            this.PostEvent(EventID.OnMaxUpgrade);
        }

        AnalyticsManager.UpgradeExecire(exercie.name, $"{exercie.levelUpgrade}", Util.Convert(Character.money));
    }

    /// <summary>Has the character do this exercise, without buying anything.</summary>
    public void OnClickExercie()
    {
        if (!isUnlock)
            return;

        SoundManager.Play("click_bt");
        this.PostEvent(EventID.OnChangeAnimation, exercie.ToMessage());
    }

    public void EventPointerDown() => hold.Begin();

    public void EventPointerUp() => hold.End();

    /// <summary>A click buys one upgrade; the release of a hold that has been buying is no click.</summary>
    public void EventPointerClick()
    {
        if (!hold.isLongClick)
            OnClickUpdate();
    }

    protected override void OnCreate()
    {
        chooseButton.Clicked += OnClickExercie;
        upgradeButton.Pressed += EventPointerDown;
        upgradeButton.Released += EventPointerUp;
        upgradeButton.Clicked += EventPointerClick;
    }

    protected override void OnUpdate()
    {
        if (hold.Tick())
            OnClickUpdate();
    }

    // What the row shows. All of it follows from the exercise, so a row can be handed another character's.
    /// <summary>Exercises from this one on also ask for finished contests.</summary>
    private const int FirstContestExercise = 8;

    private const int ContestLine = 2, LongNameWords = 5;
    private const float ProgressSeconds = .3f;

    public required SceneObject normalPanel { get; init; }

    public required SceneObject maxPanel { get; init; }

    public required SceneObject lockPanel { get; init; }

    /// <summary>The picture and the name are seen with all three panels.</summary>
    public required Image icon { get; init; }

    public required Label nameText { get; init; }

    public required Label incomeText { get; init; }

    public required Label incomeMaxText { get; init; }

    /// <summary>What the next upgrade adds to the income.</summary>
    public required Label incomeNextLvText { get; init; }

    /// <summary>The price.</summary>
    public required Label upgradeText { get; init; }

    public required Label upgradeLevelText { get; init; }

    public required Image upgradeProgress { get; init; }

    /// <summary>It carries a <see cref="ButtonController"/>.</summary>
    public required Button upgradeButton { get; init; }

    public required Image moneyButtonIcon { get; init; }

    public required IReadOnlyList<LockLine> UnlockListUI { get; init; }

    public required ButtonLook Affordable { get; init; }

    public required ButtonLook Unaffordable { get; init; }

    /// <summary>Picks the exercise.</summary>
    public required Button chooseButton { get; init; }

    private int ContestsNeeded => exercie.id >= FirstContestExercise ? Character.levelWinFastion[exercie.id] : 0;

    /// <summary>Shortens a name of five words or more to two initials and its third word.</summary>
    public static string SplitText(string text) =>
        text.Split(' ') is { Length: >= LongNameWords } words ? $"{words[0].FirstOrDefault()}{words[1].FirstOrDefault()}-{words[2]}" : text;

    public void SetInfo(Exercie exercise)
    {
        exercie = exercise;
        isUnlock = Character.CheckUnlock(exercise.id) && Character.countWin >= ContestsNeeded;
        ShowPicture();
        nameText.Localize(exercise.name, SplitText);
        if (!isUnlock)
        {
            ShowLocked();
            return;
        }

        if (hasMax)
            ShowMaxed();
        else
            ShowOpen();
        this.CountAchievementOnce(TypeAchie.UnlockExercise, exercie.id);
    }

    public void FillData() => SetInfo(exercie);

    /// <summary>The character doing the exercise, in the look in use.</summary>
    public void ShowPicture() => icon.Sprite = Character.Exercising(exercie.animType);

    /// <summary>Redraws the row, which opens it if its conditions now hold.</summary>
    public void Unlock() => FillData();

    public void ShowAffordability() => SetInteracable(Character.money >= upgradeCost);

    public void SetInteracable(bool affordable)
    {
        var look = affordable ? Affordable : Unaffordable;
        (upgradeButton.Sprite, moneyButtonIcon.Sprite) = (look.Face, look.Currency);
        upgradeText.Color = incomeNextLvText.Color = look.Text;
        upgradeButton.Get<ButtonController>()?.intaractable = affordable;
    }

    internal void ShowPanel(SceneObject shown) =>
        (normalPanel.Active, maxPanel.Active, lockPanel.Active) = (shown == normalPanel, shown == maxPanel, shown == lockPanel);

    private static string IncomeFormat(double income) => $"+{Util.Convert(income)}/sec";

    private void ShowOpen()
    {
        ShowPanel(normalPanel);
        incomeText.Text = IncomeFormat(incomemoney);
        incomeNextLvText.Text = IncomeFormat(exercie.incomeCode[exercie.levelUpgrade + 1] - incomemoney);
        upgradeText.Text = Util.Convert(upgradeCost);
        upgradeLevelText.Text = $"{exercie.levelUpgrade + 1}/{exercie.upgradeCode.Count}";
        Tween.Kill(upgradeProgress);
        upgradeProgress.TweenFill(exercie.Progress, ProgressSeconds);
        ShowAffordability();
    }

    private void ShowMaxed()
    {
        ShowPanel(maxPanel);
        incomeMaxText.Text = IncomeFormat(incomemoney);
    }

    private void ShowLocked()
    {
        ShowPanel(lockPanel);
        foreach (var (position, line) in UnlockListUI.Index())
        {
            if (position == ContestLine && exercie.id >= FirstContestExercise)
                line.ShowContests(Character.countWin, ContestsNeeded);
            else if (exercie.ruleUnlocks.ElementAtOrDefault(position) is { } rule)
                line.ShowExercise(Character.exercieList[rule.idExercieCondition].name, rule.levelExercieCondition + 1, rule.isUnlock);
            else
                line.Root.Active = false;
        }
    }
}
