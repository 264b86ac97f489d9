namespace RepsAndRunway.Content;

/// <summary>One of the result screen's titled panels. It is no popup, so it holds up nothing that waits for popups.</summary>
internal sealed class ResultPanel : ScreenFrame
{
    public const float Width = 600, Height = 640;

    private readonly Image panel;

    public ResultPanel(string name, Color color, string titleKey, string sound)
        : base(name, UIAnimation.NavigationType.None)
    {
        panel = Add(new Image("Panel") { Sprite = Surfaces.Panel, Place = Place.Center(0, 90, Width, Height) });
        panel.Add(new Ribbon(color) { Key = titleKey, Place = Place.TopBand(-44, Ribbon.Height, 40) });
        Animation.dontPlayWithParent = true;
        Animation.OnShowStarted = () =>
        {
            panel.Pop();
            SoundManager.Play(sound);
        };
    }

    public IReadOnlyList<SceneObject> Content
    {
        init
        {
            foreach (var child in value)
                panel.Add(child);
        }
    }
}
