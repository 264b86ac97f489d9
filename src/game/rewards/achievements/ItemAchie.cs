/*
 * Draws an achievement from the counters in AchievementManager and pays its tiers one by one. Pay
 * raises the claimed level, so the redraw that MissionRow makes afterwards shows the next tier.
 */
namespace RepsAndRunway.Game;

/// <summary>An achievement's row. It shows the current tier, and each claim pays one tier's diamonds.</summary>
public sealed class ItemAchie : MissionRow<AchievementData>
{
    /// <summary>One for each tier, from the first: lit when that tier is claimed.</summary>
    public required IReadOnlyList<Image> tierStars { get; init; }

    public required Sprite spStarLit { get; init; }

    public required Sprite spStarUnlit { get; init; }

    /// <summary>
    /// After the last claim CurrentTier stays on the last tier, and its claim mark is what stops
    /// another payment.
    /// </summary>
    protected override bool IsPaid(AchievementData achievement) =>
        AchievementManager.IsClaimAchive(achievement.typeAchie, AchievementManager.CurrentTier(achievement));

    protected override void Show(AchievementData achievement)
    {
        var type = achievement.typeAchie;
        var (mission, reward) = achievement.missionAchis[AchievementManager.CurrentTier(achievement)];
        Func<string, string>? withTarget = null;
        if (type == TypeAchie.TapScreen)
        {
            Log.Info($"FillData {achievement.name}=>{mission}");
            withTarget = name => name.Replace("$", $"{mission}");
        }

        // The count runs on across tiers: with targets 10 and 50, a count of 12 shows "12/50" once
        // the first is claimed.
        ShowMission(achievement.name, achievement.icon, AchievementManager.GetMissionAchive(type), mission, withTarget);
        view.txtReward.Text = $"{reward}";
        view.objComplete.Active = AchievementManager.IsCompleteAchi(type);
        foreach (var (tier, star) in tierStars.Index())
        {
            star.Active = tier < achievement.missionAchis.Length;
            star.Sprite = tier < AchievementManager.GetLevelAchive(type) ? spStarLit : spStarUnlit;
        }
    }

    protected override void Pay(AchievementData achievement)
    {
        var type = achievement.typeAchie;
        // Read before the level rises, because CurrentTier then moves on and the claim mark would
        // land on the wrong tier.
        int lvMission = AchievementManager.CurrentTier(achievement);
        UIMainScreen.Instance.AddDiamond(achievement.missionAchis[lvMission].reward, Owner);
        AchievementManager.UpgradeLevelAchive(type);
        int level = AchievementManager.GetLevelAchive(type);
        Log.Info($"=> Claim ItemAchie {achievement.name}:{level}");
        // The level is the number of claimed tiers, so with three tiers the third claim completes
        // the achievement.
        if (level >= achievement.missionAchis.Length)
            AchievementManager.SetCompleteAchi(type);
        AchievementManager.SetClaimAchive(type, lvMission);
        // Posted after the marks are set, since the manager's badge check reads them.
        this.PostEvent(EventID.OnClaimAchie);
    }
}
