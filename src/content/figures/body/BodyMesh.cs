/*
 * Builds and caches one body mesh per physique. Build samples the distance field of BodyShape into
 * a skin for one half of the body, splits it into a front and a back patch so that each takes its
 * own drawing on the atlas, and adds the fingers of one hand. Mirroring then supplies the other
 * half, and the head goes in last.
 */
using System.Collections.Concurrent;

namespace RepsAndRunway.Content;

/// <summary>Sculpts a body. Head and fingers are finer than the skin's grid, so they are traced by themselves and set into it.</summary>
internal static class BodyMesh
{
    private static readonly Vector3 Extent = new(.76f, 1.6f, .28f);
    private static ConcurrentDictionary<Physique, Mesh> Meshes => MeshesSlot.Value;

    private static readonly RunLocal<ConcurrentDictionary<Physique, Mesh>> MeshesSlot = new(() => []);

    /// <summary>
    /// Physique compares by reference and Physique.Of returns shared instances, so repeated calls
    /// for one gender and state find the same entry.
    /// </summary>
    public static Mesh Of(Physique body) =>
        Meshes.GetOrAdd(body, static body => new($"{body.Gender} body {body.State}", () => Build(body)));

    private static MeshData Build(Physique body)
    {
        var shape = new BodyShape(body);
        var skin = SurfaceNet.Half(shape.Distance, Extent, cell: body.ByFat(body.Gender == Gender.Girl ? .0195f : .022f, .025f));
        var sculpture = new Sculpture()
            .Add(Facing(skin, front: true), shape.Bones, (point, _) => Atlas.Doll(shape.OnDoll(point), front: true), shape.Tint)
            .Add(Facing(skin, front: false), shape.Bones, (point, _) => Atlas.Doll(shape.OnDoll(point), front: false), shape.Tint);
        AddFingers(sculpture, body);
        // Must come after the fingers, which are modelled for one hand, and before the head, which
        // brings both its sides and both ears.
        sculpture.Mirror(Atlas.MirrorDoll);
        HeadShape.AddTo(sculpture, body);
        return sculpture.ToMesh();
    }

    /// <summary>The triangles on one side of the seam, with vertices of their own.</summary>
    private static Patch Facing(Patch skin, bool front)
    {
        // A triangle goes by the sum of its three depths; a sum of exactly zero counts as back, so
        // none is lost or doubled.
        int[] corners = [.. skin.Indices.Chunk(3).Where(face => face.Sum(i => skin.Points[i].Z) > 0 == front).SelectMany(face => face)];
        // Sorted because BinarySearch below needs it: corners 7, 2, 9 give used 2, 7, 9 and new
        // indices 1, 0, 2.
        int[] used = [.. corners.Distinct().Order()];
        return new(
            [.. used.Select(i => skin.Points[i])],
            [.. used.Select(i => skin.Normals[i])],
            [.. corners.Select(i => Array.BinarySearch(used, i))]);
    }

    private static void AddFingers(Sculpture sculpture, Physique body)
    {
        var wrist = body.Shoulder + Rig.ArmAxis * (Rig.UpperArmLength + Rig.ForearmLength);
        float halfWidth = body.Arm.Radii(Rig.Reach).Y, radius = halfWidth * .29f;
        Vector3 OnHand(float along, float thumbwards, float palmwards = 0) =>
            wrist + Rig.ArmAxis * along + Vector3.UnitZ * thumbwards + Rig.PalmAxis * palmwards;

        BoneBlend Knuckles(Vector3 point)
        {
            float beyond = Vector3.Dot(point - wrist, Rig.ArmAxis) - Rig.PalmLength;
            return new BoneBlend(Bone.Hand)
                .Then(Bone.Fingers, Spline.Step(-.016f, .012f, beyond))
                .Then(Bone.Fingertips, Spline.Step(-.014f, .014f, beyond - Rig.FingerJoint));
        }

        // Roots start 24 mm inside the palm. Neighbours lie about .47 half widths apart but are
        // .65 thick, so they merge there, and tips spread 12% wider.
        foreach (var (across, length) in (ReadOnlySpan<(float, float)>)[(.7f, .074f), (.23f, .08f), (-.24f, .075f), (-.69f, .062f)])
        {
            var root = OnHand(Rig.PalmLength - .024f, across * halfWidth);
            var tip = OnHand(Rig.PalmLength + length, across * halfWidth * 1.12f);
            sculpture.Add(Digit([root, tip], radius * 1.12f, radius * .9f), Knuckles, (_, _) => Atlas.BareSkin);
        }

        Vector3[] thumb =
            [OnHand(.012f, halfWidth * .25f, .004f), OnHand(.044f, halfWidth + .01f, .008f), OnHand(.092f, halfWidth + .018f, .01f)];
        sculpture.Add(
            Digit(thumb, radius * 1.6f, radius * 1.05f),
            point => new BoneBlend(Bone.Hand).Then(Bone.Thumb, Spline.Step(0, .05f, Vector3.Dot(point - wrist, Rig.ArmAxis))),
            (_, _) => Atlas.BareSkin);
    }

    private static Patch Digit(Vector3[] path, float rootRadius, float tipRadius)
    {
        const int Rows = 8;
        // One station per ring, so Rows + 1 of them, crowded towards the tip: ring 7 sits at .97
        // with its radius cut to .72, and ring 8 shrinks to a point.
        float[] stations = [0, .16f, .32f, .48f, .62f, .76f, .9f, .97f, 1];
        return Patch.Tube(
            t => Spline.Through(path, Spline.Through(stations, t)),
            t => float.Lerp(rootRadius, tipRadius, t) * (t == 1 ? 0 : t * Rows >= Rows - 1 ? .72f : 1),
            _ => Rig.PalmAxis,
            columns: 6,
            rows: Rows);
    }
}
