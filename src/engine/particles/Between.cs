namespace RepsAndRunway.Engine;

/// <summary>A setting that each particle draws for itself.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public float Draw() => Dice.Range(Min, Max);
}
