namespace RepsAndRunway.Game;

/// <summary>Fades a text in whenever it becomes active.</summary>
public sealed class AnimText : Component
{
    /// <summary>The owner, unless another is given.</summary>
    public Label text
    {
        get => field ?? (Label)Owner;
        init;
    }

    public float timeAnim { get; set; } = 1;

    public float timeDelay { get; set; } = .5f;

    protected override void OnActivate() => text.DOFadeIn(timeAnim, timeDelay);
}
