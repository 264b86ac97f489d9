namespace RepsAndRunway.Game;

/// <summary>How a buy button looks in one of its two states.</summary>
public sealed record ButtonLook(Sprite Face, Sprite Currency, Color Text);

/// <summary>One condition of a locked exercise. Its value turns from white to <paramref name="Met"/> once it holds.</summary>
public sealed record LockLine(SceneObject Root, Label Condition, Label Value, Color Met)
{
    public void Show(string condition, string value, bool isMet)
    {
        Root.Active = true;
        Condition.Text = condition;
        (Value.Text, Value.Color) = ($"  {value}", isMet ? Met : Color.White);
    }
}
