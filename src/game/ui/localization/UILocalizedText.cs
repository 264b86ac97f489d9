namespace RepsAndRunway.Game;

/// <summary>Makes the label it is attached to show the text of a key, in whatever language is chosen.</summary>
public sealed class UILocalizedText : Component
{
    private Label? uiText;

    public enum TextStyle
    {
        Normal,
        ToLower,
        ToUpper,
    }

    public TextStyle textStyle { get; init; }

    public string Key
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (uiText is not null)
                LocalizedManager.UpdateText(this);
        }
    } = "";

    public void Show(string text) => uiText?.Text = textStyle switch
    {
        TextStyle.ToLower => text.ToLowerInvariant(),
        TextStyle.ToUpper => text.ToUpperInvariant(),
        _ => text,
    };

    protected override void OnCreate()
    {
        uiText = Owner as Label;
        LocalizedManager.Register(this);
    }

    protected override void OnDestroy() => LocalizedManager.Unregister(this);
}
