/*
 * Keeps the player's record in step with the game by listening to state changes. Play starts the
 * clock, the two waiting states settle streaks, reward and level, and the final states add the
 * play time. Streaks and totals go to the saved user data, while score, perfect count, last reward
 * and start time live in State, reached through static properties. Score and Perfect tell their
 * listeners of a change.
 */
namespace RepsAndRunway.Game;

/// <summary>Counts games, wins, streaks and play time into the player record, and moves the player up the ladder of bosses.</summary>
public sealed class GameStatisticsManager : Component
{
    /// <summary>So that even a first value of 0 is announced.</summary>
    private const int NotYetSet = -1;

    private static State state => StateSlot.Value;

    private static readonly RunLocal<State> StateSlot = new(() => new());

    public static event Action<int>? OnScoreChanged
    {
        add => state.OnScoreChanged += value;
        remove => state.OnScoreChanged -= value;
    }

    public static event Action<int>? OnPerfectChanged
    {
        add => state.OnPerfectChanged += value;
        remove => state.OnPerfectChanged -= value;
    }

    /// <summary>What the last game earned; 0 after a loss.</summary>
    public static int goldEarn
    {
        get => state.GoldEarn;
        private set => state.GoldEarn = value;
    }

    public static int Score { get => state.Score; set => Change(ref state.Score, value, state.OnScoreChanged); }

    public static int Perfect { get => state.Perfect; set => Change(ref state.Perfect, value, state.OnPerfectChanged); }

    public static DateTime TimePlayInGameStart
    {
        get => state.TimePlayInGameStart;
        private set => state.TimePlayInGameStart = value;
    }

    /// <summary>The whole seconds since the last game began.</summary>
    public static int TimePlayInGameEnd => (int)(Time.Now - TimePlayInGameStart).TotalSeconds;

    /// <summary>
    /// Null until the data is loaded, so loading must finish before the first game is played.
    /// </summary>
    private static UserData userData => DataManager.UserData!;

    protected override void OnCreate() => GameStateManager.OnStateChanged += OnGameStateChanged;

    private static void Change(ref int stored, int value, Action<int>? changed)
    {
        if (stored == value)
            return;
        // Stored before the call, so that a listener reading the property sees the new value.
        // Setting an equal value announces nothing.
        stored = value;
        changed?.Invoke(value);
    }

    /// <summary>
    /// A win is split over two states: WaitComplete settles streak, reward and level, and Complete
    /// adds to the totals. Moving a line between them changes when it is counted.
    /// </summary>
    private static void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        switch (current)
        {
            case GameState.Init:
                UIManager.DelScreenShot();
                break;
            case GameState.Play:
                userData.TotalPlay++;
                TimePlayInGameStart = Time.Now;
                break;
            case GameState.WaitGameOver:
                CountLoss();
                break;
            case GameState.WaitComplete:
                CountWin();
                break;
            case GameState.Complete:
                userData.TotalWin++;
                // Must be read at the end of the game, as the value goes on growing until the next
                // Play. Parts of a second are dropped, so 59.9 adds 59.
                userData.TotalTimePlay += TimePlayInGameEnd;
                break;
            case GameState.GameOver:
                userData.TotalTimePlay += TimePlayInGameEnd;
                break;
        }
    }

    private static void CountLoss()
    {
        // A loss ends a run of wins: with 4 wins and no losses, both go to 0 and the next line
        // makes the loss streak 1. Further losses skip the reset and only add.
        if (userData.WinStreak > 0)
            userData.LoseStreak = userData.WinStreak = 0;
        userData.LoseStreak++;
        goldEarn = 0;
        DebugMode.UpdateWinLose();
    }

    private static void CountWin()
    {
        // The mirror of CountLoss: the first win after losses clears both streaks before it is
        // counted.
        if (userData.LoseStreak > 0)
            userData.LoseStreak = userData.WinStreak = 0;
        userData.WinStreak++;
        // Worked out before the level goes up, so the bonus is for the boss just beaten, at the
        // rank held during the fight.
        goldEarn = DataManager.GameConfig.GetBossBonusByLevel(userData.level, userData.rank);

        userData.level++;
        // Whole division, so bossInRank must not be 0. With 5 bosses to a rank, levels 0 to 4 are
        // rank 0 and level 5 begins rank 1.
        int rank = userData.level / DataManager.GameConfig.bossInRank;
        if (rank != userData.rank)
        {
            Log.Info($"Next rank: {userData.rank} -> {rank}");
            userData.rank = rank;
        }

        Log.Info($"Next boss: {DataManager.BossesAsset.GetRandom()?.name}");
        DebugMode.UpdateWinLose();
    }

    private sealed class State
    {
        public Action<int>? OnScoreChanged;
        public Action<int>? OnPerfectChanged;
        public int GoldEarn;
        /// <summary>
        /// Starts at NotYetSet, as Perfect does, because Change stays silent when the value is
        /// equal.
        /// </summary>
        public int Score = NotYetSet;
        public int Perfect = NotYetSet;
        public DateTime TimePlayInGameStart;
    }
}
