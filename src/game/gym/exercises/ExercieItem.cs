namespace RepsAndRunway.Game;

/// <summary>One row of the exercise list: it shows the exercise as open, maxed or locked, and sells its upgrades.</summary>
public sealed partial class ExercieItem : Component
{
    private bool checkPointer, hasRepeated;
    private float tempTime;

    /// <summary>After every upgrade bought from this row.</summary>
    public event Action? OnUpgradeEvent;

    /// <summary>How often a held button buys.</summary>
    public float timeDelayLongClickUpgrade { get; init; } = .2f;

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
        this.PostEvent(EventID.OnUpgradeAchie, new MessagerAchive { typeAchie = TypeAchie.UpgradeLevels, count = 1 });
        this.PostEvent(EventID.OnUpgradeDailyQuest, new MessagerDailyQuest { type = TypeDailyQuest.UpgradeExcercise, count = 1 });
        OnUpgradeEvent?.Invoke();
        if (hasMax)
        {
            checkPointer = false;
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

    public void EventPointerDown() => (checkPointer, hasRepeated, tempTime) = (true, false, 0);

    public void EventPointerUp() => checkPointer = false;

    /// <summary>A click buys one upgrade; the release of a hold that has been buying is no click.</summary>
    public void EventPointerClick()
    {
        if (!hasRepeated)
            OnClickUpdate();
    }

    protected override void OnUpdate()
    {
        if (!checkPointer)
            return;

        tempTime += Time.Delta;
        if (tempTime < timeDelayLongClickUpgrade)
            return;

        (tempTime, hasRepeated) = (0, true);
        OnClickUpdate();
    }
}
