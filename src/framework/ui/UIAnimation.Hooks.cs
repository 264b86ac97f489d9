using System.Runtime.CompilerServices;

namespace OstrelLibrary;

// The library runs no tween and keeps no list of screens itself: the game's UI manager installs these before anything plays.
public partial class UIAnimation
{
    public delegate void Slide(Widget widget, Vector2 to, float time, float delay, Action? onStart, Action? onDone, Ease ease);

    public delegate void Fade<in T>(T target, float time, float delay, float endAlpha, Action? onStart, Action? onDone, Ease ease);

    public static Slide SlideAnim { get => Installed(SlideAnimSlot.Value); set => SlideAnimSlot.Value = value; }

    private static readonly RunLocal<Slide> SlideAnimSlot = new();

    public static Fade<Widget> FadeCanvasAnim { get => Installed(FadeCanvasAnimSlot.Value); set => FadeCanvasAnimSlot.Value = value; }

    private static readonly RunLocal<Fade<Widget>> FadeCanvasAnimSlot = new();

    public static Fade<Image?> FadeImageAnim { get => Installed(FadeImageAnimSlot.Value); set => FadeImageAnimSlot.Value = value; }

    private static readonly RunLocal<Fade<Image?>> FadeImageAnimSlot = new();

    public static Action<IEnumerator<Wait>> DoStartCoroutine { get => Installed(DoStartCoroutineSlot.Value); set => DoStartCoroutineSlot.Value = value; }

    private static readonly RunLocal<Action<IEnumerator<Wait>>> DoStartCoroutineSlot = new();

    /// <summary>Whether a registered screen of that role is coming in.</summary>
    public static Func<NavigationType, bool> CheckScreenExist { get => Installed(CheckScreenExistSlot.Value); set => CheckScreenExistSlot.Value = value; }

    private static readonly RunLocal<Func<NavigationType, bool>> CheckScreenExistSlot = new();

    public static Func<NavigationType, bool> CheckPopupExist { get => Installed(CheckPopupExistSlot.Value); set => CheckPopupExistSlot.Value = value; }

    private static readonly RunLocal<Func<NavigationType, bool>> CheckPopupExistSlot = new();

    public static Action<UIAnimation> AddNewScreen { get => Installed(AddNewScreenSlot.Value); set => AddNewScreenSlot.Value = value; }

    private static readonly RunLocal<Action<UIAnimation>> AddNewScreenSlot = new();

    public static Action<UIAnimation> AddNewPopup { get => Installed(AddNewPopupSlot.Value); set => AddNewPopupSlot.Value = value; }

    private static readonly RunLocal<Action<UIAnimation>> AddNewPopupSlot = new();

    public static Action<string> SoundPlay { get => Installed(SoundPlaySlot.Value); set => SoundPlaySlot.Value = value; }

    private static readonly RunLocal<Action<string>> SoundPlaySlot = new();

    /// <summary>Stands in for the parent of an element that is not inside a widget.</summary>
    public static Func<Widget?>? GetUIParent
    {
        get => GetUIParentSlot.Value;
        set => GetUIParentSlot.Value = value;
    }

    private static readonly RunLocal<Func<Widget?>?> GetUIParentSlot = new();

    /// <summary>The anchored position at which every element rests.</summary>
    public static Vector2 startAnchoredPosition2D
    {
        get => StartAnchoredPosition2DSlot.Value;
        set => StartAnchoredPosition2DSlot.Value = value;
    }

    private static readonly RunLocal<Vector2> StartAnchoredPosition2DSlot = new();

    /// <summary>The anchored position that puts a widget on its parent, or just beyond an edge of the screen.</summary>
    public static Vector2 GetPosition(Widget widget, MovePosition movePosition, Func<Widget?>? getUIParent)
    {
        var rest = startAnchoredPosition2D;
        try
        {
            var parent = widget.Parent as Widget ?? Installed(getUIParent)();
            var beyond = widget.Size * widget.Pivot + Display.Size / 2;
            switch (movePosition)
            {
                case MovePosition.ParentPosition: return parent?.AnchoredPosition ?? rest;
                case MovePosition.LocalPosition: return parent is null ? rest : Vector2.Zero;
                case MovePosition.TopScreenEdge: return rest with { Y = beyond.Y };
                case MovePosition.RightScreenEdge: return rest with { X = beyond.X };
                case MovePosition.BottomScreenEdge: return rest with { Y = -beyond.Y };
                case MovePosition.LeftScreenEdge: return rest with { X = -beyond.X };
                default:
                    Log.Warning("[UIAnimaion] This should not happen! DoMoveIn in UIAnimator went to the default setting!");
                    return rest;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"[UIAnimaion] GetPosition: {widget.Name} {exception.Message}\n{exception.StackTrace}");
            return Vector2.Zero;
        }
    }

    public Vector2 GetPosition(MovePosition movePosition) => GetPosition(GetRectTransform, movePosition, GetUIParent);

    private static T Installed<T>(T? hook, [CallerMemberName] string user = "")
        where T : Delegate => hook ?? throw new InvalidOperationException($"No hook is installed for {user}: is there a UI manager?");
}
