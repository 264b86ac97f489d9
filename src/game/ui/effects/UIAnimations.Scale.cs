/*
 * The scaling half of the widget's animations: an endless pulse, a repeated double pop, and single
 * moves to show or hide. They share scaleToPos as the scale to settle at, and go through
 * ScaleUpdate, whose callback chains one step to the next.
 */
namespace RepsAndRunway.Game;

public sealed partial class UIAnimations
{
    // A pop swells to the rest scale divided by one of these.
    private const float ShowDivisor = .75f, PopDivisor = .9f;
    private const float PopPause = 2, DoublePopGap = .35f;

    private Routine? popping;

    public float scaleUpBigDur { get; set; }

    public float scaleDownToDesiredScaleDur { get; set; }

    /// <summary>The pulse swells to the rest scale divided by this.</summary>
    public float scaleOffset { get; set; } = .8f;

    /// <summary>The scale at rest.</summary>
    public Vector3 scaleToPos { get; set; } = Vector3.One;

    public void RepeatedlyPopping()
    {
        // A second call replaces the running loop, so two never pop at once.
        popping?.Stop();
        isPopping = true;
        popping = StartRoutine(PopForever());
    }

    public void StopPopping()
    {
        // Cleared as well, since OnActivate would otherwise start the popping again.
        isPopping = false;
        popping?.Stop();
    }

    /// <summary>One step of the pulse, which starts the next.</summary>
    public void scalingUpAndDown()
    {
        // With a rest scale of 1 and an offset of .8 the widget swells to 1.25, then returns to 1.
        // Only X of the rest scale is read, so the pulse is uniform.
        var (scale, seconds) = goingDown ? (scaleToPos.X, scaleDownToDesiredScaleDur) : (scaleToPos.X / scaleOffset, scaleUpBigDur);
        goingDown = !goingDown;
        ScaleUpdate(new Vector3(scale), seconds, scalingUpAndDown);
    }

    /// <summary>Swells and settles.</summary>
    public void scalingToShow(float scaleOffset = ShowDivisor)
    {
        // A widget that isn't live takes its rest scale at once, without the swell.
        if (Owner.IsLive)
        {
            ScaleUpdate(scaleToPos / scaleOffset, scaleUpBigDur, () => ScaleUpdate(scaleToPos, scaleDownToDesiredScaleDur));
        }
        else
        {
            StopMove();
            Owner.LocalScale = scaleToPos;
        }
    }

    public void scalingToShow(bool startAtZero, float scaleOffset)
    {
        if (startAtZero)
            Owner.SetScale(0);
        scalingToShow(scaleOffset);
    }

    public void scalingToShowWithoutBounce() => ScaleUpdate(scaleToPos, scaleUpBigDur);

    public void scalingToHide() => ScaleUpdate(Vector3.Zero, scaleDownToDesiredScaleDur);

    private IEnumerator<Wait> PopForever()
    {
        while (true)
        {
            // Two pops .35 seconds apart, then a pause of 2 seconds before the next pair.
            yield return Wait.Seconds(PopPause);
            scalingToShow(PopDivisor);
            yield return Wait.Seconds(DoublePopGap);
            scalingToShow(PopDivisor);
        }
    }
}
