namespace RepsAndRunway.Content;

public static class BoneSides
{
    public const int Count = (int)Bone.Clavicle + 2 * PerSide;
    private const int PerSide = Bone.Toes - Bone.Clavicle + 1;

    public static Bone On(this Bone bone, BodySide side) => side == BodySide.Right && bone >= Bone.Clavicle ? bone + PerSide : bone;

    /// <summary>A point or direction given for the left side, as it is on <paramref name="side"/>.</summary>
    public static Vector3 On(this Vector3 left, BodySide side) => left with { X = left.X * (int)side };
}
