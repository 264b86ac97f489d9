namespace RepsAndRunway.Content;

/// <summary>A machine, bench or weight, or a group of them. It is modelled in the athlete's space.</summary>
public class Equipment(string name) : SceneObject(name)
{
    /// <summary>Moves this and the equipment within it to a moment of the exercise. The pose is the one shown, fades included.</summary>
    public void Follow(in Moment moment, in Pose pose)
    {
        Move(moment, pose);
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Equipment { Active: true } part)
                part.Follow(moment, pose);
        }
    }

    /// <summary>A contact shadow on the floor, centred at <paramref name="z"/>.</summary>
    protected static ContactShadow Shadow(float z, float radiusX, float radiusZ) => new(radiusX, radiusZ) { LocalPosition = new(0, 0, z) };

    protected virtual void Move(in Moment moment, in Pose pose)
    {
    }
}
