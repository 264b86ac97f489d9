namespace RepsAndRunway.Content;

/// <summary>White noise from a seed: a few operations a sample, where a general random generator takes many.</summary>
internal sealed class Hiss(int seed)
{
    private uint state = (uint)seed * 2654435769u | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state * (1f / int.MaxValue);
    }
}
