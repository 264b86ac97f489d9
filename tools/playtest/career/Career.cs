namespace RepsAndRunway.Playtest;

/// <summary>Plays the game from its first start as a keen player would: three moves a second, by pointer alone.</summary>
public sealed class Career(Player player, CareerPlan plan)
{
    internal const double MoveSeconds = 1 / 3.0;

    /// <summary>After this long without an upgrade the player is stuck, not waiting.</summary>
    private const double StuckSeconds = 900;

    public CareerDiary Diary { get; } = new(plan);

    public void Play()
    {
        player.EnterGym(skipTutorial: false);

        // The most urgent first; each move is made by the first habit that has one.
        IHabit[] habits =
        [
            new SittingThroughAds(player, plan),
            new Competing(player, plan),
            new FollowingTheTutorial(player, plan),
            new TakingBoosters(player, plan),
            new Dressing(player, plan),
            new AnsweringPopups(player, plan),
            new SwitchingCharacter(player, plan),
            new ClaimingRewards(player),
            new Decorating(player, plan),
            new EnteringContests(player),
            new Buying(player, plan),
            new Tapping(player, Diary),
        ];
        while (!plan.IsFulfilled || RewardPopups.IsBusy)
        {
            MakeMove(habits);
            Diary.Update();
            if (Diary.SecondsSinceUpgrade > StuckSeconds)
                throw new PlaytestException($"The career is stuck at level {Diary.Level}. {Sight.Describe()}");
        }
    }

    private void MakeMove(IHabit[] habits)
    {
        double start = Time.RealElapsed;
        try
        {
            foreach (var habit in habits)
            {
                if (habit.TryAct())
                    break;
            }
        }
        catch (WaitedInVainException) when (Pupil.IsBlocked)
        {
            // A lesson came up while the finger was on its way to a button; the next move follows it.
        }

        player.Wait((float)Math.Max(start + MoveSeconds - Time.RealElapsed, 0));
    }
}
