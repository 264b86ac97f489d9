using System.Collections.Concurrent;

namespace RepsAndRunway.Content;

/// <summary>Clothes painted on the skin, from the innermost out, and whatever of them stands off it.</summary>
internal sealed class Outfit(params Cloth[] clothes)
{
    private static ConcurrentDictionary<Texture, Outfit> ByPaint => ByPaintSlot.Value;

    private static readonly RunLocal<ConcurrentDictionary<Texture, Outfit>> ByPaintSlot = new(() => []);

    private readonly ConcurrentDictionary<Physique, Mesh> fitted = [];

    public IReadOnlyList<Cloth> Clothes => clothes;

    public ShoePaint? Sneakers { get; init; }

    public Func<Tailor, Tailor>? Extras { get; init; }

    /// <summary>The game dresses a figure by its texture alone; this finds the rest of the outfit.</summary>
    public static Outfit? PaintedAs(Texture? paint) => paint is null ? null : ByPaint.GetValueOrDefault(paint);

    /// <summary>Registers the outfit's texture for every skin tone.</summary>
    public void Register(Gender gender, Func<int, Texture> paintOfTone)
    {
        foreach (int tone in Enumerable.Range(0, BodyPaint.ToneCount))
        {
            ByPaint[paintOfTone(tone)] = this;
            Resources.Register(paintOfTone(tone).Name, () => BodyPaint.Of(gender, tone, this));
        }
    }

    public Mesh? ExtrasFor(Physique body) => Extras is null ? null : fitted.GetOrAdd(body, Fit, Extras);

    private static Mesh Fit(Physique body, Func<Tailor, Tailor> sew) => new("outfit", () => sew(new Tailor(body)).ToMesh());
}
