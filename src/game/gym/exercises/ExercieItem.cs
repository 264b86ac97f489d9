namespace RepsAndRunway.Game;

/// <summary>One row of the exercise list: it shows the exercise as open, maxed or locked, and sells its upgrades.</summary>
public sealed partial class ExercieItem : Component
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

    protected override void OnUpdate()
    {
        if (hold.Tick())
            OnClickUpdate();
    }
}
