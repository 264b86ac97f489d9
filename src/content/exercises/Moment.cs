namespace RepsAndRunway.Content;

/// <summary>Somebody at a point of an exercise's cycle, which runs from 0 to 1, with the curves that motions are timed by.</summary>
public readonly record struct Moment(Exercise Exercise, Physique Body, float Phase)
{
    public const float TurningPoint = .46f;

    /// <summary>From 0 to 1 and back: a brisk drive, a squeeze at the turning point, a slower return and a breath.</summary>
    public float Lift => Pulse(0, .42f, .5f, .98f);

    /// <summary>Relaxed between repetitions and straining at the turning point.</summary>
    public float Effort => .74f * Pulse(.05f, .42f, .52f, .8f);

    public Pose Pose => Exercise.PoseAt(this);

    /// <summary>A value at the start of the repetition and at its turning point.</summary>
    public float Mix(float start, float end) => float.Lerp(start, end, Lift);

    public Vector3 Mix(Vector3 start, Vector3 end) => Vector3.Lerp(start, end, Lift);

    /// <summary>The moment a share of the cycle ago, for parts of the body that trail behind the rest.</summary>
    public Moment Earlier(float share) => this with { Phase = (Phase - share + 1) % 1 };

    /// <summary>A sine that swings a whole number of times in the cycle.</summary>
    public float Wave(int swings = 1, float ahead = 0) => MathF.Sin(MathF.Tau * (Phase * swings + ahead));

    /// <summary>Eases from 0 up to 1 between the first two phases, and down again between the last two.</summary>
    public float Pulse(float rise, float risen, float fall, float fallen) => Ramp(rise, risen) - Ramp(fall, fallen);

    public float Ramp(float from, float to) => Ease.InOutSine.At(Math.Clamp((Phase - from) / (to - from), 0, 1));
}
