namespace RepsAndRunway.Playtest;

/// <summary>Enters a contest when nothing else keeps an exercise locked.</summary>
internal sealed class EnteringContests(Player player) : IHabit
{
    public bool TryAct()
    {
        if (!ExercieManager.intance!.Rows.Any(row => !row.isUnlock && DataManager.CharacterAsset.CheckUnlock(row.exercie.id)))
            return false;

        player.Press("Catwalk tab");
        return true;
    }
}
