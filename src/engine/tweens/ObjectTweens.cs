/*
 * Builds tweens that read and write one property of a scene object, widget or graphic. Most go
 * through Tween.To, while spins, paths and shakes hand the Tween constructor their own start
 * function. That function runs once, at the first step after the delay, so the start value is what
 * the property holds then, and further loops reuse it. The object is the tween's target, by which
 * Tween.Kill finds it.
 */
namespace RepsAndRunway.Engine;

/// <summary>Ready-made tweens of scene objects and widgets.</summary>
public static class ObjectTweens
{
    public static Tween TweenPosition(this SceneObject node, Vector3 to, float duration) =>
        Tween.To(node, () => node.Position, value => node.Position = value, to, duration);

    public static Tween TweenLocalPosition(this SceneObject node, Vector3 to, float duration) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, duration);

    /// <summary>Moves along one world axis and leaves the other two free.</summary>
    public static Tween TweenPosition(this SceneObject node, Axis axis, float to, float duration) =>
        Tween.To(node, () => node.Position[(int)axis], value => node.Position = node.Position.WithElement((int)axis, value), to, duration);

    /// <summary>
    /// Each step reads the whole vector again and replaces one element, so tweens on different axes
    /// can run together.
    /// </summary>
    public static Tween TweenLocalPosition(this SceneObject node, Axis axis, float to, float duration) => Tween.To(
        node,
        () => node.LocalPosition[(int)axis],
        value => node.LocalPosition = node.LocalPosition.WithElement((int)axis, value),
        to,
        duration);

    public static Tween TweenScale(this SceneObject node, Vector3 to, float duration) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, to, duration);

    /// <summary>
    /// One number for all three axes: 2 aims at (2, 2, 2), whatever the proportions were.
    /// </summary>
    public static Tween TweenScale(this SceneObject node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    /// <summary>Turns by the shortest way.</summary>
    public static Tween TweenRotation(this SceneObject node, Vector3 degrees, float duration) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, Angles.ToRotation(degrees), duration, Quaternion.Slerp);

    /// <summary>
    /// Slerp takes the shorter arc, so from 0 to 350 degrees about one axis it turns 10 degrees
    /// back. TweenSpin makes full turns.
    /// </summary>
    public static Tween TweenLocalRotation(this SceneObject node, Vector3 degrees, float duration) => Tween.To(
        node, () => node.LocalRotation, value => node.LocalRotation = value, Angles.ToRotation(degrees), duration, Quaternion.Slerp);

    /// <summary>Turns by any number of degrees about the object's own axes.</summary>
    public static Tween TweenSpin(this SceneObject node, Vector3 degrees, float duration) => new(node, duration, () =>
    {
        var from = node.LocalRotation;
        // Worked out from the start rotation and not from the last step, so no error builds up and
        // 720 degrees makes two full turns.
        return t => node.LocalRotation = from * Angles.ToRotation(degrees * t);
    });

    /// <summary>Moves at an even speed along a Catmull-Rom curve from where the object is through the world points.</summary>
    public static Tween TweenPath(this SceneObject node, IReadOnlyList<Vector3> points, float duration) => new(node, duration, () =>
    {
        // A start already on the first point is not added twice. An empty list throws here, at the
        // first step, where Tween logs it and stops.
        var path = new CatmullRomPath(node.Position == points[0] ? points : [node.Position, .. points]);
        // The speed is even only with Ease.Linear: the default OutQuad has covered three quarters
        // of the length at half time. At clamps its share, so an overshooting curve waits at the
        // end.
        return t => node.Position = path.At(t);
    });

    public static Tween ShakePosition(this SceneObject node, float duration, Vector3 strength, int vibrato = 10) =>
        Shake(node, () => node.LocalPosition, value => node.LocalPosition = value, duration, strength, vibrato);

    public static Tween ShakeScale(this SceneObject node, float duration, Vector3 strength, int vibrato = 10, float randomness = 90) =>
        Shake(node, () => node.LocalScale, value => node.LocalScale = value, duration, strength, vibrato, randomness);

    public static Tween ShakeRotation(this SceneObject node, float duration, Vector3 degrees, int vibrato = 10) =>
        Shake(node, () => node.LocalAngles, value => node.LocalAngles = value, duration, degrees, vibrato);

    public static Tween TweenAnchoredPosition(this Widget widget, Vector2 to, float duration) =>
        Tween.To(widget, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, to, duration, Vector2.Lerp);

    /// <summary>Fades the widget with all that is in it.</summary>
    public static Tween TweenAlpha(this Widget widget, float to, float duration) =>
        Tween.To(widget, () => widget.Alpha, value => widget.Alpha = value, to, duration);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, to, duration, Color.Lerp);

    /// <summary>Fades the graphic's own colour and leaves its children alone.</summary>
    public static Tween TweenColorAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(graphic, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), to, duration);

    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.To(image, () => image.Fill, value => image.Fill = value, to, duration);

    /// <summary>Swings to and fro <paramref name="vibrato"/> times a second, ever less, and ends where it began.</summary>
    /// <remarks><paramref name="randomness"/> is about how many degrees a swing may stray; at 0 all axes move as one.</remarks>
    private static Tween Shake(
        SceneObject node, Func<Vector3> get, Action<Vector3> set, float duration, Vector3 strength, int vibrato, float randomness = 90) =>
        new Tween(node, duration, () =>
        {
            // The value to swing about and return to. What others write during the shake is
            // overwritten at its next step.
            var rest = get();
            // The first and last entries stay zero. A duration of .5 with vibrato 10 gives 6
            // entries, and the shortest shake gets 3.
            var swings = new Vector3[Math.Max(2, (int)(vibrato * duration)) + 1];
            for (int i = 1; i < swings.Length - 1; i++)
            {
                var stray = Dice.InsideUnitSphere() * float.DegreesToRadians(randomness);
                // Signs alternate from swing to swing. Without stray an axis gets about .58 of its
                // strength, as (1, 1, 1) is normalized.
                var direction = Vector3.Normalize(new Vector3(i % 2 == 0 ? 1 : -1) + stray);
                // With 6 entries the four swings weigh 1, .8, .6 and .4.
                swings[i] = direction * strength * (1 - (i - 1f) / (swings.Length - 1));
            }

            return t =>
            {
                float at = t * (swings.Length - 1);
                // At t = 1 the clamp keeps the last pair, whose end is zero, so the value lands on
                // rest.
                int swing = Math.Clamp((int)at, 0, swings.Length - 2);
                set(rest + Vector3.Lerp(swings[swing], swings[swing + 1], at - swing));
            };
        }).Ease(Ease.Linear);
}
