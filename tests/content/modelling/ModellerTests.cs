/*
 * Checks the modeller's solids by their geometry alone: each is built with its mirror image, and
 * the volume its triangles enclose is compared with the exact one. A hole, or faces turned
 * inwards, would upset that sum. A second test builds the same ball with and without a cover and
 * compares the faces that are left.
 */
namespace RepsAndRunway.Tests;

public sealed class ModellerTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>
    /// Volumes are for one copy. The capsule is a cylinder of pi and two half balls of 4/3 pi,
    /// together 7/3 pi; the ring is 2 * pi² * 2 * .5² = pi².
    /// </summary>
    private static readonly Dictionary<string, (Action<Modeller> Model, float Volume)> Solids = new()
    {
        ["box"] = (solid => solid.Box(Paint, Vector3.One, new(1, 2, 3), .03f, new(10, 20, 30)), 6),
        ["beam"] = (solid => solid.Beam(Paint, Vector3.Zero, new(2, 0, 0), .5f, .5f), .5f),
        ["rod"] = (solid => solid.Rod(Paint, Vector3.Zero, new(0, 0, 2), .5f), MathF.PI / 2),
        ["capsule"] = (solid => solid.Capsule(Paint, Vector3.Zero, new(0, -1, 0), 1), MathF.PI * 7 / 3),
        ["ellipsoid"] = (solid => solid.Ellipsoid(Paint, Vector3.One, new(1, .5f, 1.5f)), MathF.PI),
        ["ring"] = (solid => solid.Ring(Paint, Vector3.Zero, Vector3.UnitX, 2, .5f), MathF.PI * MathF.PI),
        ["cone"] = (solid => solid.Lathe(Paint, Vector3.Zero, new(0, 0), new(1, 0), new(1, 0), new(0, 3)), MathF.PI),
        ["bent tube"] = (solid => solid.Tube(Paint, .2f, .5f, Vector3.Zero, new(0, 5, 0), new(5, 5, 0)), MathF.PI * .4f),
        ["concave outline"] = (solid => solid.Extrude(Paint, 1, new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)), 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outwards(string name)
    {
        var (model, volume) = Solids[name];
        var mesh = Modeller.Mesh(name, both => both.Mirrored(model)).Data;

        float enclosed = 0;
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            // The signed volume between the triangle and the origin. Corners at 1 on each axis
            // give a facing of (1, 1, 1) and so 1 / 6; a face wound the other way subtracts.
            enclosed += Vector3.Dot(a, facing) / 6;
            // The normals used for light must agree with the winding, also in the mirrored half.
            Assert.True(corners.Sum(corner => Vector3.Dot(mesh.Normals[corner], facing)) > 0);
        }

        // Twice the volume, for the two copies. Flat facets cut inside round shapes, so more may
        // be missing than added.
        Assert.InRange(enclosed / (2 * volume), .95f, 1.01f);
    }

    [Fact]
    public void A_cover_leaves_out_the_faces_wholly_under_it_and_their_corners()
    {
        // The cover is placed a unit up, so that it is asked in its own space: all above y = .5 is under it.
        void Ball(Modeller ball) => ball.Ball(Paint, Vector3.Zero, 1);
        var whole = Modeller.Mesh("ball", Ball).Data;
        var covered = Modeller.Mesh("capped ball", capped => capped.Under(Vector3.UnitY, default, point => point.Y > -.5f, Ball)).Data;

        static int[][] Faces(MeshData mesh) => [.. mesh.Indices.Chunk(3)];
        var seen = Faces(whole).Where(face => face.Any(corner => whole.Positions[corner].Y <= .5f)).ToList();
        // Makes sure that the cover hides some faces and leaves others, or the comparison would
        // prove nothing.
        Assert.InRange(seen.Count, 1, Faces(whole).Length - 1);
        // Compares positions and not indices, which change when corners are left out.
        Assert.Equal(
            seen.Select(face => face.Select(corner => whole.Positions[corner])),
            Faces(covered).Select(face => face.Select(corner => covered.Positions[corner])));
        // Each remaining corner must be used by some face.
        Assert.Equal(covered.Positions.Length, covered.Indices.Distinct().Count());
    }
}
