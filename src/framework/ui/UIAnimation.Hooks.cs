/*
 * Connects UI animations to the services that play them, and works out where widgets start and
 * end. The hooks live in one State object, filled through the static setters by the game's UI
 * manager. Most getters pass through Installed, which throws when a hook is missing; during an
 * animation Run catches and logs that. GetPosition turns a MovePosition into an anchored position,
 * using the parent widget, the widget's size and the display size.
 */
using System.Runtime.CompilerServices;

namespace OstrelLibrary;

// The library runs no tween and keeps no list of screens itself: the game's UI manager installs these before anything plays.
public partial class UIAnimation
{
    /// <summary>
    /// An implementation must call onDone even when time is 0: the fade-in starts from that call,
    /// and showing and hiding are completed by it.
    /// </summary>
    public delegate void Slide(Widget widget, Vector2 to, float time, float delay, Action? onStart, Action? onDone, Ease ease);

    public delegate void Fade<in T>(T target, float time, float delay, float endAlpha, Action? onStart, Action? onDone, Ease ease);

    private static State state => StateSlot.Value;

    /// <summary>
    /// The factory provides a State on first use, so the state itself is there even while its hooks
    /// are still null.
    /// </summary>
    private static readonly RunLocal<State> StateSlot = new(() => new());

    public static Slide SlideAnim { get => Installed(state.SlideAnim); set => state.SlideAnim = value; }

    public static Fade<Widget> FadeCanvasAnim { get => Installed(state.FadeCanvasAnim); set => state.FadeCanvasAnim = value; }

    public static Fade<Image?> FadeImageAnim { get => Installed(state.FadeImageAnim); set => state.FadeImageAnim = value; }

    public static Action<IEnumerator<Wait>> DoStartCoroutine { get => Installed(state.DoStartCoroutine); set => state.DoStartCoroutine = value; }

    /// <summary>Whether a registered screen of that role is coming in.</summary>
    public static Func<NavigationType, bool> CheckScreenExist { get => Installed(state.CheckScreenExist); set => state.CheckScreenExist = value; }

    public static Func<NavigationType, bool> CheckPopupExist { get => Installed(state.CheckPopupExist); set => state.CheckPopupExist = value; }

    public static Action<UIAnimation> AddNewScreen { get => Installed(state.AddNewScreen); set => state.AddNewScreen = value; }

    public static Action<UIAnimation> AddNewPopup { get => Installed(state.AddNewPopup); set => state.AddNewPopup = value; }

    public static Action<string> SoundPlay { get => Installed(state.SoundPlay); set => state.SoundPlay = value; }

    /// <summary>Stands in for the parent of an element that is not inside a widget.</summary>
    public static Func<Widget?>? GetUIParent
    {
        // Returned unchecked, because it is needed only for elements without a parent widget;
        // GetPosition checks it in that case.
        get => state.GetUIParent;
        set => state.GetUIParent = value;
    }

    /// <summary>The anchored position at which every element rests.</summary>
    public static Vector2 startAnchoredPosition2D
    {
        get => state.StartAnchoredPosition2D;
        set => state.StartAnchoredPosition2D = value;
    }

    /// <summary>The anchored position that puts a widget on its parent, or just beyond an edge of the screen.</summary>
    public static Vector2 GetPosition(Widget widget, MovePosition movePosition, Func<Widget?>? getUIParent)
    {
        var rest = startAnchoredPosition2D;
        try
        {
            // The hook is asked only when the parent is not a widget, and it may itself return
            // null. If it is needed but not installed, the exception is caught below.
            var parent = widget.Parent as Widget ?? Installed(getUIParent)();
            // Distance from the screen's centre at which the widget is just out of sight. A 200 by
            // 100 widget with a centred pivot on a 1000 by 600 display gives 100 + 500 = 600
            // across and 50 + 300 = 350 up.
            var beyond = widget.Size * widget.Pivot + Display.Size / 2;
            switch (movePosition)
            {
                case MovePosition.ParentPosition: return parent?.AnchoredPosition ?? rest;
                // Zero is the parent's own origin; without a parent the resting position is used.
                case MovePosition.LocalPosition: return parent is null ? rest : Vector2.Zero;
                // Each edge replaces only the coordinate that crosses it, so the widget slides in
                // a straight line when it returns to rest.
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
            // A failure is logged and answered with zero, so the calling animation carries on.
            return Vector2.Zero;
        }
    }

    public Vector2 GetPosition(MovePosition movePosition) => GetPosition(GetRectTransform, movePosition, GetUIParent);

    /// <summary>
    /// The compiler fills in user with the name of the calling member, so the message names the
    /// missing hook's property.
    /// </summary>
    private static T Installed<T>(T? hook, [CallerMemberName] string user = "")
        where T : Delegate => hook ?? throw new InvalidOperationException($"No hook is installed for {user}: is there a UI manager?");

    /// <summary>
    /// The null! initialisers only quiet the compiler: the fields really are null until set, which
    /// is why they are read through Installed.
    /// </summary>
    private sealed class State
    {
        public Slide SlideAnim = null!;
        public Fade<Widget> FadeCanvasAnim = null!;
        public Fade<Image?> FadeImageAnim = null!;
        public Action<IEnumerator<Wait>> DoStartCoroutine = null!;
        public Func<NavigationType, bool> CheckScreenExist = null!;
        public Func<NavigationType, bool> CheckPopupExist = null!;
        public Action<UIAnimation> AddNewScreen = null!;
        public Action<UIAnimation> AddNewPopup = null!;
        public Action<string> SoundPlay = null!;
        public Func<Widget?>? GetUIParent;
        public Vector2 StartAnchoredPosition2D;
    }
}
