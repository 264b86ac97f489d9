namespace RepsAndRunway.Desktop;

/// <summary>The kinds of field that a vertex is made of; the value is the size in bytes.</summary>
internal enum VertexField
{
    Color = 4,
    Vector2 = 8,
    Vector3 = 12,
}
