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

    /// <summary>Stops the income until the list next works it out, so that a test can count a reward to the unit.</summary>
    public static void StopIncome(this Player player)
    {
        Trainee.moneyincome = 0;
        player.Wait(.2f);
    }

    public static void BuyAnUpgrade(this Player player) => player.Press(Rows.Last(row => row.CanBuy).upgradeButton);

    /// <summary>Counts the posts of an event from now on.</summary>
    public static List<object?> Record(EventID id)
    {
        List<object?> payloads = [];
        GameCoreManager.instance!.Listen<object?>(id, payloads.Add);
        return payloads;
    }
}
