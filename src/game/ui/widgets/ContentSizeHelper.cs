namespace RepsAndRunway.Game;

/// <summary>Has a container fitted to its content again whenever a text in it changes.</summary>
public sealed class ContentSizeHelper : Component
{
    private string? fitted;

    /// <summary>A widget whose layout fits its content.</summary>
    public required Widget contentSizeFitter { get; init; }

    public required Label contentText { get; init; }

    protected override void OnLateUpdate()
    {
        if (contentText.Text == fitted)
            return;
        fitted = contentText.Text;
        contentSizeFitter.RequestLayout();
    }
}
