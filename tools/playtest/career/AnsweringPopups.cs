namespace RepsAndRunway.Playtest;

/// <summary>Takes the best that the open popup offers, one press a move, and closes it when it has no more.</summary>
internal sealed class AnsweringPopups(Player player, CareerPlan plan) : IHabit
{
    /// <summary>The buttons that cost no video, the most rewarding first.</summary>
    private static readonly string[] PlainAnswers = ["Collect", "Claim gift", "Claim daily reward", "Not now", "Keep going"];

    public bool TryAct()
    {
        if (UIManager.listPopup.FindLast(popup => popup.Status == UIAnimStatus.IsShow) is { } open && Choose(open.Owner) is { } answer)
            player.Press(answer);
        else if (!RewardPopups.IsBusy)
            return false;
        return true;
    }

    private static IEnumerable<Button> FinishedMissions<TData>(SceneObject popup)
        where TData : SaveData => popup.FindAll<MissionRow<TData>>()
            .Where(row => row.isCompleteMission && !row.view.objComplete.Active)
            .Select(row => row.view.bgrButton);

    private Button? Choose(SceneObject popup)
    {
        var buttons = popup.FindAll<Button>().Where(button => Sight.PointOn(button) is not null).ToList();
        return buttons.Find(button => button is VideoButton && plan.WatchesVideos)
            ?? FinishedMissions<DailyQuestData>(popup).Concat(FinishedMissions<AchievementData>(popup)).FirstOrDefault()
            ?? PlainAnswers.Select(name => buttons.Find(button => button.Name == name)).FirstOrDefault(button => button is not null)
            ?? buttons.Find(button => button is CloseButton);
    }
}
