namespace RepsAndRunway.Game;

/// <summary>The tutorial's steps by name. The numbers are what is stored.</summary>
public enum Lesson
{
    Greeting = 1,
    Goal,
    Money,
    Exercise,
    Tapping,
    Turning,
    Upgrades,
    Gifts,
    AutoTap,
    InstantMoney,

    /// <summary>Shows nothing: it completes itself.</summary>
    Interlude,
    OtherCharacter,
    DoubleIncome,
    Decor,
    Quests,
    Achievements,
    DailyReward,
    Catwalk,
}
