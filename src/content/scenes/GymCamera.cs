namespace RepsAndRunway.Content;

/// <summary>
/// Keeps the mat just above the list, and comes as near to it as the exercise allows.
/// It sits on an object in the middle of the mat, which carries the camera like a boom.
/// </summary>
public sealed class GymCamera(IReadOnlyList<Athlete> athletes) : Component
{
    /// <summary>From above, the floor takes up more of the screen; lowering the boom keeps its near edge clear of the list.</summary>
    private const float DropPerDegree = .02f;

    /// <summary>
    /// The boom is longer than a lift needs and follows only part of an exercise's zoom, so that the room beside the athlete,
    /// where the decor stands, stays in sight below and between the side buttons.
    /// </summary>
    private const float Reach = 1.15f, ZoomFollowed = .5f;

    /// <summary>The view of a standing lift: two metres fit between the list and the counters.</summary>
    public static Camera Build() => new()
    {
        FieldOfView = 30,
        Near = 1,
        Background = Room.Haze,
        LocalPosition = new(0, 2.05f, 8.05f),
        Target = new(0, .37f, 0),
    };

    public void Frame(Athlete athlete)
    {
        Owner.LocalScale = new Vector3(Reach / float.Lerp(1, athlete.Zoom, ZoomFollowed));
        Owner.LocalAngles = new Vector3(-athlete.Overlook, 0, 0);
        Owner.LocalPosition = -Vector3.UnitY * athlete.Overlook * DropPerDegree;
    }

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < athletes.Count; i++)
        {
            if (athletes[i].Active)
                Frame(athletes[i]);
        }
    }
}
