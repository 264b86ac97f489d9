/*
 * Holds a distance for each edge, or one for all.
 */
namespace RepsAndRunway.Engine;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }
}
