namespace RepsAndRunway.Game;

/// <summary>The reward feature whose popup the tutorial opens to introduce it.</summary>
public enum TypeDialogTutorial
{
    OnlineGift,
    Achievement,
    DailyReward,
    DailyQuest,
}
