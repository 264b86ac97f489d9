/*
 * Holds a key and an optional finishing function, and writes the result into the owning label. It
 * registers with LocalizedManager on creation and leaves on destruction; in between the manager
 * calls Show whenever the language changes.
 */
namespace RepsAndRunway.Game;

/// <summary>Makes the label it is attached to show the text of a key, in whatever language is chosen.</summary>
public sealed class UILocalizedText : Component
{
    private Label? uiText;
    private string key = "";
    private Func<string, string>? finish;

    public enum TextStyle
    {
        Normal,
        ToLower,
        ToUpper,
    }

    public TextStyle textStyle { get; init; }

    public string Key
    {
        get => key;
        set
        {
            if (key != value)
                Follow(value, finish);
        }
    }

    public void Show(string translation)
    {
        // The finish function runs before the change of case, so whatever it inserts is converted
        // too.
        string text = finish?.Invoke(translation) ?? translation;
        uiText?.Text = textStyle switch
        {
            TextStyle.ToLower => text.ToLowerInvariant(),
            TextStyle.ToUpper => text.ToUpperInvariant(),
            _ => text,
        };
    }

    internal void Follow(string key, Func<string, string>? finish)
    {
        (this.key, this.finish) = (key, finish);
        // Before OnCreate there is no label yet; the key is just kept, and Register shows it
        // later.
        if (uiText is not null)
            LocalizedManager.UpdateText(this);
    }

    protected override void OnCreate()
    {
        // Must come before Register, which calls Show at once.
        uiText = Owner as Label;
        LocalizedManager.Register(this);
    }

    protected override void OnDestroy() => LocalizedManager.Unregister(this);
}
