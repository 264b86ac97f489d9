namespace RepsAndRunway.Playtest;

/// <summary>What is left when there is nothing to buy.</summary>
internal sealed class Tapping(Player player, CareerDiary diary) : IHabit
{
    private static readonly Vector2 OpenFloor = new(200, 640);

    public bool TryAct()
    {
        player.Press(OpenFloor);
        diary.NoteWait(Career.MoveSeconds);
        return true;
    }
}
