namespace RepsAndRunway.Playtest;

/// <summary>Goes over to the career's own character whenever the other one is training and the switch is there.</summary>
internal sealed class SwitchingCharacter(Player player, CareerPlan plan) : IHabit
{
    public bool TryAct()
    {
        if (DataManager.CharacterAsset == plan.Character || !UIMainScreen.Instance.Gender.IsLive)
            return false;

        player.Press("Switch character");
        return true;
    }
}
