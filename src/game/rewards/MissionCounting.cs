namespace RepsAndRunway.Game;

/// <summary>How the features report what the player has done to the achievements and the daily quests.</summary>
internal static class MissionCounting
{
    public static void CountAchievement(this Component sender, TypeAchie type) =>
        sender.PostEvent(EventID.OnUpgradeAchie, new MessagerAchive { typeAchie = type, count = 1 });

    /// <summary>For an exercise or an outfit, which counts once however often it is seen.</summary>
    public static void CountAchievementOnce(this Component sender, TypeAchie type, int id)
    {
        if (AchievementManager.CheckCaculatored(type, id))
            return;

        AchievementManager.SetCheckCaculatored(type, id);
        sender.CountAchievement(type);
    }

    public static void CountQuest(this Component sender, TypeDailyQuest type) =>
        sender.PostEvent(EventID.OnUpgradeDailyQuest, new MessagerDailyQuest { type = type, count = 1 });
}
