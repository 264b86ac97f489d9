/*
 * Checks what the analytics services write, either by reading journals from the data folder or
 * through a client that records names. Runs on one sandbox share that folder, so a later run finds
 * what an earlier one stored, and Events is called after the run has ended. Tests that steer the
 * client or the frames build their objects in a bare run.
 */
namespace RepsAndRunway.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Names_and_values_are_spelt_as_the_service_wants_them()
    {
        sandbox.Services(_ =>
        {
            AnalyticsManager.SkinUnlock(default, 3);
            AnalyticsManager.ExerciseCompleted_Collect_Normal(BooterType.X2Income);
            AnalyticsManager.FlyBooterEvent_Popupshow(EventBooterType.InstantCoin);
            AnalyticsManager.Level_up_continue(TypeLevelReward.Money);
            AnalyticsManager.LogEarnMoney(MoneyType.Gem, "Level Up", "", 7);
            AnalyticsManager.LogEvent("");
        });

        // Only the end is read, whatever the start of the services wrote before it. Six calls
        // leave five lines: the last call adds none, or skin_unlock would not come first.
        var sent = sandbox.Events("analytics.jsonl").TakeLast(5).ToList();
        Assert.StartsWith("skin_unlock {", sent[0]);
        // Names come out in lower case, and the first here stops at 32 characters, inside the word
        // Normal. Gem is reported as crystal, with its amount as a number, while a level is sent
        // as text.
        Assert.Equal(
            [
                """exercisecompleted_collect_x2_nor {"gender":"girl","bootertype":"x2_income"}""",
                """fly_booter_instantcoin_popupshow {"gender":"girl","level":"0"}""",
                """level_up_continue {"gender":"girl","typelevelreward":""}""",
                """earn_crystal {"source":"Level Up_Unknow","amount":7}""",
            ],
            sent[1..]);
    }

    [Fact]
    public void Only_a_levels_first_win_is_reported_as_such()
    {
        // The second turn is a new run on the same data, so the first win is remembered: run one
        // gives three names, run two just win_level and win_1.
        for (int run = 0; run < 2; run++)
            sandbox.Services(_ => GameStateManager.Complete());

        var wins = sandbox.Events("events.jsonl").Select(line => line.Split(' ')[0]).Where(name => name.Contains("win"));
        Assert.Equal(["win_level", "first_win", "win_1", "win_level", "win_1"], wins);
    }

    [Fact]
    public void Debug_mode_keeps_events_from_the_analytics_client_only()
    {
        sandbox.Services(_ =>
        {
            DebugMode.IsDebugMode = true;
            AnalyticsManager.Log_fitness_show();
        });

        Assert.Contains("fitness_show", sandbox.Events("events.jsonl"));
        Assert.DoesNotContain("fitness_show", sandbox.Events("analytics.jsonl"));
    }

    [Fact]
    public void A_slow_dependency_check_holds_nothing_up_and_events_flow_once_it_ends() => sandbox.Bare(player =>
    {
        var client = new SlowClient();
        FirebaseStatus? reported = null;
        var helper = Scenes.Base.Add(new SceneObject()).Attach(new FirebaseHelper { client = client });
        helper.StartRoutine(FirebaseHelper.DoCheckStatus(status => reported = status, initRemote: true, timeOut: 5));
        // Just past the timeOut of 5: the routine has reported Checking although the client is
        // still silent.
        player.Wait(5.1f);
        FirebaseHelper.LogEvent("early");
        Assert.Equal(FirebaseStatus.Checking, reported);

        client.Finish!(DependencyStatus.Available);
        player.Step();
        FirebaseHelper.LogEvent("late");
        // The event sent during the check is dropped and not kept for later.
        Assert.Equal(["late"], client.Events);
    });

    [Fact]
    public void Attribution_connects_at_the_start_and_at_each_resume_and_never_logs_its_key() => sandbox.Bare(player =>
    {
        string key = new('K', 32);
        var journal = new Journal("attribution.jsonl");
        var manager = new TenjinManager { API_KEY = key, getClient = _ => new LocalAttributionClient(journal) };
        Scenes.Base.Add(new SceneObject { Components = [manager, journal] });
        player.Step();
        App.SetPaused(true);
        App.SetPaused(false);
        manager.PostEvent(EventID.OnSendEventTenjin);
        journal.Flush();

        var lines = File.ReadAllLines(journal.FilePath);
        // The first step connects, the resume connects again, and the posted event is the third
        // line; the quotes and the lower case keep Tenjin_Connect from counting as a connect.
        Assert.Equal([true, true, false], lines.Select(line => line.Contains("\"connect\"")));
        Assert.Contains("Tenjin_Connect", lines[2]);
        Assert.DoesNotContain(lines.Concat(player.LogLines), line => line.Contains(key));
    });

    [Fact]
    public void A_journal_keeps_to_its_size_and_loses_its_oldest_lines()
    {
        const int Count = 30_000;
        sandbox.Bare(_ =>
        {
            var journal = Scenes.Base.Add(new SceneObject()).Attach(new Journal("many.jsonl"));
            for (int i = 1; i <= Count; i++)
                journal.Write("event", $"{i}");
        });

        Assert.Equal($"{Count}", sandbox.Events("many.jsonl")[^1]);
        // The pattern takes in each file whose name starts with many, and together they must stay
        // within two limits.
        Assert.InRange(new DirectoryInfo(sandbox.DataFolder).GetFiles("many*").Sum(file => file.Length), 1, 2 * Journal.FileLimit);
    }

    private sealed class SlowClient : IAnalyticsClient
    {
        public Action<DependencyStatus?>? Finish { get; private set; }

        public List<string> Events { get; } = [];

        /// <summary>
        /// Keeps the callback instead of calling it, so the check lasts until the test calls
        /// Finish, which is null before the check starts.
        /// </summary>
        public void CheckAndFixDependencies(Action<DependencyStatus?> completed) => Finish = completed;

        public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => Events.Add(name);

        public void EnableCollection() { }

        public void SetUserProperty(string name, string value) { }

        public void SetCurrentScreen(string screenName, string screenClass) { }
    }
}
