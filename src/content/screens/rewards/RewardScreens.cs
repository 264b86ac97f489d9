namespace RepsAndRunway.Content;

/// <summary>The four features that reward coming back: their side buttons for the main screen, and their popups.</summary>
public sealed class RewardScreens
{
    public RewardScreens() => Layer = new Widget("Rewards") { Children = [Gifts.Root, Quests.Root, Achievements.Root, Daily.Popup] };

    public OnlineGiftScreen Gifts { get; } = new();

    public DailyQuestScreen Quests { get; } = new();

    public AchievementScreen Achievements { get; } = new();

    public DailyRewardScreen Daily { get; } = new();

    /// <summary>The managers' buttons, in the order in which they unlock. The daily reward's is the main screen's to show.</summary>
    public SideButton[] Buttons => [Gifts.Button, Quests.Button, Achievements.Button];

    /// <summary>Goes over the main screen and not into it: the managers in here count on while that is hidden.</summary>
    public Widget Layer { get; }
}
