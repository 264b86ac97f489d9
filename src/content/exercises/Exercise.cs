namespace RepsAndRunway.Content;

/// <summary>A looping motion and the way it is best shown.</summary>
/// <param name="Seconds">The length of one cycle at speed 1.</param>
public sealed record Exercise(float Seconds, Func<Moment, Pose> PoseAt)
{
    /// <summary>Degrees the athlete and the equipment are turned from facing the camera; below 0 the left side shows.</summary>
    public float Facing { get; init; }

    /// <summary>How much nearer than for a standing lift the camera comes.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Degrees the camera rises, to look down on somebody who lies.</summary>
    public float Overlook { get; init; }

    /// <summary>The z of the point that is put on the middle of the floor mat.</summary>
    public float Middle { get; init; }

    /// <summary>The height of the deck or mat that the motion takes for its floor.</summary>
    public float Ground { get; init; }

    /// <summary>The phase at which the repetition turns back.</summary>
    public float FarEnd { get; init; } = Moment.TurningPoint;

    /// <summary>The phase that tells most about the exercise, for its picture.</summary>
    public float Pictured { get; init; } = .27f;

    /// <summary>The legs have no part in it, so its picture shows the upper body alone.</summary>
    public bool CloseUp { get; init; }

    /// <summary>A repetition to the left and one to the right. The motion must start from a symmetrical pose.</summary>
    public static Exercise Alternating(float secondsEach, Func<Moment, Pose> left) => new(2 * secondsEach, moment =>
    {
        var pose = left(moment with { Phase = 2 * moment.Phase % 1 });
        return moment.Phase < .5f ? pose : pose.Mirrored;
    })
    {
        FarEnd = Moment.TurningPoint / 2,
        Pictured = .15f,
    };
}
