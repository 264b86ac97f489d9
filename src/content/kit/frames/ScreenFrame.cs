namespace RepsAndRunway.Content;

/// <summary>
/// A clear layer over the whole canvas that fades in and out. It is built active, so that its components are created with the
/// scene, and its animation hides it before the first frame.
/// </summary>
public class ScreenFrame : Widget
{
    public ScreenFrame(string name, UIAnimation.NavigationType role = UIAnimation.NavigationType.Screen)
        : base(name) => Animation = Attach(new UIAnimation { navigation = role });

    public UIAnimation Animation { get; }
}
