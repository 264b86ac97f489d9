using System.Collections.Concurrent;

namespace RepsAndRunway.Content;

/// <summary>A contest outfit. The first of each gender is the plain one; two for each theme follow: party, beach, sport, black.</summary>
internal sealed partial class Costume(params Cloth[] clothes)
{
    private readonly ConcurrentDictionary<Physique, Mesh> fitted = [];

    public Cloth[] Clothes => clothes;

    private Func<Tailor, Tailor>? Extras { get; init; }

    public static IReadOnlyList<Costume> For(Gender gender) => gender == Gender.Girl ? Girl : Boy;

    public Mesh? ExtrasFor(Physique body) => Extras is null
        ? null
        : fitted.GetOrAdd(body, static (body, sew) => new("costume", () => sew(new Tailor(body)).ToMesh()), Extras);
}
