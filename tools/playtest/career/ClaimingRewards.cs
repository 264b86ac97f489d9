namespace RepsAndRunway.Playtest;

/// <summary>Opens whichever side button wears a badge: the gifts, the quests, the achievements, the daily reward or the weight.</summary>
internal sealed class ClaimingRewards(Player player) : IHabit
{
    private readonly List<SideButton> buttons = [.. UIMainScreen.Instance.Owner.FindAll<SideButton>()];

    public bool TryAct()
    {
        if (buttons.Find(button => button.Badge.IsLive) is not { } badged)
            return false;

        player.Press(badged);
        return true;
    }
}
