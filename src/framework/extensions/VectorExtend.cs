namespace OstrelLibrary;

/// <summary>Products taken component by component.</summary>
public static class VectorExtend
{
    public static Vector3 Multi(this Vector3 a, Vector3 b) => a * b;

    public static Vector3 Multi(this Vector3 a, float x, float y, float z) => a * new Vector3(x, y, z);

    public static Vector2 Multi(this Vector2 a, Vector2 b) => a * b;
}
