namespace RepsAndRunway.Content;

/// <summary>A shoe's paint: its side view in centimetres, x ahead of the ankle and y above the floor.</summary>
internal sealed record ShoePaint(string Upper, string Sole, string Laces, string Detail = "")
{
    public static readonly Vector2 Size = new(32, 26), Trim = new(.9f, .1f);

    /// <summary>Where the paint shows, for a print all over it.</summary>
    public static readonly Extent Extent = new(22, -1, 25);

    public float SoleHeight { get; init; } = 2.9f;

    public static Vector2 FromSide(Vector3 point) => new Vector2(point.Z * 100 + 10, MathF.Max(25 - point.Y * 100, 1)) / Size;

    public static ShoePaint Sneaker(string upper, string accent) => new(upper, Dyes.White, upper == Dyes.White ? accent : Dyes.White, $"""
        <path d="M-10 0V9.5Q-3 9-2.5 0ZM22 0V9H15.5Q13.5 6 14.5 0ZM-10 11.2H8V14H-10Z" fill="{accent}"/>
        <path d="M-.5 3L2.5 7.6H4.2L1.2 3ZM3 3L5.6 7H7.3L4.7 3Z" fill="{accent}"/>
        """);

    /// <summary>As a texture of its own, rather than a corner of a body's.</summary>
    public Drawing Alone() =>
        new(Size * 8, () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="256" height="208" viewBox="0 0 32 26">{Draw()}</svg>""");

    public string Draw() => FormattableString.Invariant($"""
        <g transform="matrix(1 0 0 -1 10 25)"><rect x="-10" y="-1" width="32" height="26" fill="{Upper}"/>{Detail}
        <path d="M-10-1H22V{SoleHeight}H-10Z" fill="{Sole}"/><path d="M-10-1H22V.7H-10Z" fill="{Cloth.Shade(Sole)}"/>
        <rect x="14" y="19" width="8" height="6" fill="{Laces}"/></g>
        """);
}
