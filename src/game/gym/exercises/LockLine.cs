namespace RepsAndRunway.Game;

/// <summary>One condition of a locked exercise. Its value turns from white to <paramref name="Met"/> once it holds.</summary>
public sealed record LockLine(SceneObject Root, Label Condition, Label Value, Color Met)
{
    public void ShowExercise(string name, int level, bool isMet)
    {
        Condition.Localize(name, ExercieItem.SplitText);
        Show($"{level}", isMet);
    }

    public void ShowContests(int finished, int needed)
    {
        Condition.Localize("");
        Condition.Text = "Catwalk Win";
        Show($"{finished}/{needed}", finished >= needed);
    }

    private void Show(string value, bool isMet)
    {
        Root.Active = true;
        (Value.Text, Value.Color) = ($"  {value}", isMet ? Met : Color.White);
    }
}
