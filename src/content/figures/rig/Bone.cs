namespace RepsAndRunway.Content;

/// <summary>
/// The bones of a figure. Those from <see cref="Clavicle"/> on are the left side's;
/// <see cref="BoneSides.On(Bone, BodySide)"/> gives the right's.
/// Shoulder, elbow, wrist, hip and knee turn half as far as the limb beyond them, which keeps a bent joint from collapsing.
/// </summary>
public enum Bone : byte
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    HairRoot,
    HairTip,
    Clavicle,
    Shoulder,
    UpperArm,
    Elbow,
    Forearm,
    Wrist,
    Hand,
    Fingers,
    Fingertips,
    Thumb,
    Hip,
    Thigh,
    Knee,
    Shin,

    /// <summary>
    /// This and the next two carry footwear, which is modelled with the origin on the sole under the ankle to fit every body.
    /// </summary>
    Ankle,
    Foot,
    Toes,
}

/// <summary>A figure faces +z, so its left is +x. The value is the sign of x.</summary>
public enum BodySide
{
    Left = 1,
    Right = -1,
}
