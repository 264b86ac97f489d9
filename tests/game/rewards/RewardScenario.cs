using static RepsAndRunway.Tests.Gym;

namespace RepsAndRunway.Tests;

/// <summary>Runs of the shipped game on one machine, by a player for whom all four reward features are open.</summary>
public abstract class RewardScenario : IDisposable
{
    /// <summary>Long enough for the managers' checks at the start, and for a reward to fly to its counter.</summary>
    protected const float SettleSeconds = 2.5f;

    protected Sandbox Machine { get; } = new();

    public void Dispose()
    {
        Machine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Asserts that a claim pays that many seconds of income, on top of the few that pass meanwhile.</summary>
    protected static void AssertPaysIncome(Player player, int seconds, Action claim)
    {
        var (money, start) = (Trainee.money, Time.Elapsed);
        claim();
        player.Wait(SettleSeconds);
        Assert.Equal(seconds, (Trainee.money - money) / Trainee.moneyincome - (Time.Elapsed - start), tolerance: 2);
    }

    /// <summary>As <see cref="Run"/>, and then killed: the disk keeps what it had at the end of the script, preferences included.</summary>
    protected void RunAndKill(Action<Player> script)
    {
        string[] files = [.. new[] { nameof(GameData) + FileExtend.RecordExtension, Prefs.FileName }.Select(
            name => Path.Combine(Machine.DataFolder, name))];
        byte[]?[] left = [];
        Run(player =>
        {
            script(player);
            Prefs.Save();
            left = [.. files.Select(file => File.Exists(file) ? File.ReadAllBytes(file) : null)];
        });
        foreach (var (file, bytes) in files.Zip(left))
        {
            if (bytes is null)
                File.Delete(file);
            else
                File.WriteAllBytes(file, bytes);
        }
    }

    /// <summary>Starts the game after some time away. The offline earnings, which would cover the gym, are left out.</summary>
    protected void Run(Action<Player> script, TimeSpan away = default)
    {
        Machine.Now += away;
        Machine.Play(player =>
        {
            player.FrameSeconds = 1 / 20f;
            SaveUtils.isStartGame = true;
            player.EnterGym();
            script(player);
        });
    }
}
