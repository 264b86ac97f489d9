namespace RepsAndRunway.Tests;

/// <summary>What the tests of the gym keep asking for.</summary>
internal static class Gym
{
    /// <summary>On the gym, clear of every control.</summary>
    public static readonly Vector2 OpenFloor = new(200, 640);

    public static CharacterAsset Trainee => DataManager.CharacterAsset;

    public static UIMainScreen Screen => UIMainScreen.Instance;

    public static IReadOnlyList<ExercieItem> Rows => ExercieManager.intance!.Rows;

    /// <summary>Plays in the gym from a career that has reached a level, or is some upgrades short of it.</summary>
    public static void PlayAt(int level, Action<Player> script, int upgradesShort = 0) => Sandbox.PlayOnce(player =>
    {
        player.SetCareer(level, upgradesShort: upgradesShort);
        player.EnterGym();
        script(player);
    });

    /// <summary>Lets the gym settle for three seconds, then finds that the next ten allocate nothing on the game's thread.</summary>
    public static void AssertTenSecondsAllocateNothing(this Player player)
    {
        player.Wait(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        player.Wait(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Stops the income until the list next works it out, so that a test can count a reward to the unit.</summary>
    public static void StopIncome(this Player player)
    {
        Trainee.moneyincome = 0;
        player.Wait(.2f);
    }

    public static void BuyAnUpgrade(this Player player) => player.Press(Rows.Last(row => row.CanBuy).upgradeButton);

    /// <summary>Two clicks on one spot, the second of which lands on whatever the first has left there.</summary>
    public static void DoubleClick(this Player player, string name)
    {
        player.WaitUntil(() => Sight.CanPress(name), what: name);
        player.DoubleClick(Sight.Controls(name).First(control => Sight.PointOn(control) is not null));
    }

    public static void DoubleClick(this Player player, Widget button)
    {
        player.Press(button);
        player.Press(button.ScreenRect.Center);
    }

    /// <summary>The seconds of income that a claim pays, with the income stopped as soon as the claim is made.</summary>
    public static double IncomeSecondsPaidBy(this Player player, Action claim)
    {
        const float FlightSeconds = 3;
        double income = Trainee.moneyincome;
        claim();
        player.StopIncome();
        double before = Trainee.money;
        player.Wait(FlightSeconds);
        Trainee.moneyincome = income;
        return (Trainee.money - before) / income;
    }

    /// <summary>Counts the posts of an event from now on.</summary>
    public static List<object?> Record(EventID id)
    {
        List<object?> payloads = [];
        GameCoreManager.instance!.Listen<object?>(id, payloads.Add);
        return payloads;
    }
}
