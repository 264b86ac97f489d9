namespace RepsAndRunway.Content;

/// <summary>Small endless movements that keep a screen alive. Each takes over the widget's scale, or its rotation.</summary>
public static class Motions
{
    public static T Pulsing<T>(this T widget, float growth = .06f, float period = 1.1f)
        where T : Widget => widget.Looping(period, turn => widget.LocalScale = new Vector3(1 + growth * (1 - MathF.Cos(turn)) / 2));

    public static T Swaying<T>(this T widget, float degrees = 4, float period = 2.4f)
        where T : Widget => widget.Looping(period, turn => widget.LocalAngles = Vector3.UnitZ * degrees * MathF.Sin(turn));

    public static T Spinning<T>(this T widget, float period)
        where T : Widget => widget.Looping(period, turn => widget.LocalAngles = Vector3.UnitZ * -float.RadiansToDegrees(turn));

    /// <summary>Gives an icon the states "idle", which is still, and "show", which jiggles for attention. Both are triggers too.</summary>
    public static Animator Beckoning(Widget icon)
    {
        const float Period = 1.5f, JiggleSeconds = .7f, Swings = 3, Degrees = 14, Growth = .18f;
        void Pose(float progress)
        {
            float strength = MathF.Sin(progress * MathF.PI);
            icon.LocalScale = new Vector3(1 + Growth * strength);
            icon.LocalAngles = Vector3.UnitZ * Degrees * strength * MathF.Sin(progress * Swings * MathF.Tau);
        }

        return icon.Attach(new Animator([
            new Clip("idle", Period, (_, _) => Pose(0)) { Trigger = "idle", Fade = 0 },
            new Clip("show", Period, (seconds, _) => Pose(Math.Min(seconds / JiggleSeconds, 1))) { Trigger = "show", Fade = 0 },
        ]));
    }

    /// <summary>Springs to full size once.</summary>
    public static void Pop(this Widget widget, float from = .7f, float seconds = .32f)
    {
        widget.LocalScale = new Vector3(from);
        widget.TweenScale(1, seconds).Ease(Ease.OutBack).Unscaled();
    }

    private static T Looping<T>(this T widget, float period, Action<float> poseAtRadians)
        where T : Widget
    {
        widget.Attach(new Animator([new Clip("loop", period, (seconds, _) => poseAtRadians(seconds / period * MathF.Tau))]));
        return widget;
    }
}
