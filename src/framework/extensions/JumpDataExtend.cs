namespace OstrelLibrary;

public static class JumpDataExtend
{
    /// <summary>The way from the start of the jump after <paramref name="t"/> seconds.</summary>
    public static float GetPositionAtTime(this JumpData jump, float t) => jump.initialVelocity * t + jump.gravity * t * t / 2;

    public static Vector3 GetPositionAtTime(this JumpData3D jump, float t) => jump.initialVelocity * t + jump.gravity * t * t / 2;
}
