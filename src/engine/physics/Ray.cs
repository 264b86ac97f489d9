/*
 * Describes a ray; distances count in lengths of Direction.
 */
namespace RepsAndRunway.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
