namespace RepsAndRunway.Content;

/// <summary>The skin from the neck down to wrists and ankles: where it is, which bones move it, and where it lies on the paint.</summary>
internal sealed class BodyShape(Physique body)
{
    private readonly bool girl = body.Gender == Gender.Girl;

    public float Distance(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        float skin = Solids.Melt(Torso(point), body.Leg.Distance(point), body.ByFat(.05f, .055f));
        return Solids.Melt(skin, body.Arm.Distance(point), .035f);
    }

    /// <summary>For a point of the left half.</summary>
    public BoneBlend Bones(Vector3 point)
    {
        if (point.Y > Rig.Waist.Y || point.X > body.ShoulderX + Rig.UpperArmLength)
        {
            const float Wrist = Rig.UpperArmLength + Rig.ForearmLength;
            float arm = body.Arm.Along(point), near = Spline.Step(.06f, 0, body.Arm.Distance(point));
            float girdle = Spline.Step(1.17f, 1.3f, point.Y) * Spline.Step(1.44f, 1.4f, point.Y);
            return TrunkBones(point)
                .Then(Bone.Clavicle, girdle * Spline.Step(.03f, body.ShoulderX, point.X))
                .Across(Bone.Shoulder, Bone.UpperArm, near * Spline.Step(-.075f, .095f, arm))
                .Across(Bone.Elbow, Bone.Forearm, near * Spline.Step(-.07f, .07f, arm - Rig.UpperArmLength))
                .Then(Bone.Wrist, near * Spline.Step(Wrist - .18f, Wrist - .06f, arm))
                .Then(Bone.Hand, near * Spline.Step(Wrist - .06f, Wrist + .025f, arm));
        }

        // The middle of the crotch stays with the hips, so that both halves agree there.
        float apart = MathF.Max(Spline.Step(0, .055f, point.X), Spline.Step(.15f, .22f, body.Leg.Along(point)));
        return LegBones(point, apart * Spline.Step(.08f, 0, body.Leg.Distance(point)));
    }

    public BoneBlend LegBones(Vector3 point, float onLeg) => TrunkBones(point)
        .Across(Bone.Hip, Bone.Thigh, onLeg * Spline.Step(-.11f, .15f, body.Leg.Along(point)))
        .Across(Bone.Knee, Bone.Shin, Spline.Step(-.09f, .09f, body.Leg.Along(point) - Rig.ThighLength));

    /// <summary>Soft shade in the body's hollows, and between the muscles of a man who has earned them.</summary>
    public Color Tint(Vector3 point, Vector3 normal)
    {
        const float Probe = .06f;
        float hollow = Spline.Step(.92f, .2f, Distance(point + normal * Probe) / Probe);

        // An armpit is a hollow only while the arm is down.
        hollow *= Spline.Step(.01f, .07f, body.Arm.Distance(point));
        if (!girl && point.Z > 0 && point.X < .16f)
        {
            float stomach = Spline.Step(.96f, 1, point.Y) * Spline.Step(.09f, .06f, point.X) * Spline.Step(1.17f, 1.14f, point.Y);
            float ridges = stomach * Spline.Step(.2f, 1, float.CosPi((point.Y - 1.045f) / .033f)) * .6f;
            float middle = Spline.Step(.02f, 0, point.X) * Spline.Step(.97f, 1.02f, point.Y) * Spline.Step(1.32f, 1.25f, point.Y) * .6f;
            float underChest = Spline.Step(.03f, 0, MathF.Abs(point.Y - 1.172f - point.X * point.X * 1.2f)) * .85f;
            hollow = MathF.Max(hollow, MathF.Max(underChest, MathF.Max(ridges, middle)) * Spline.Step(.5f, 0, body.Fat));
        }

        return Color.Lerp(Color.White, new(.84f, .74f, .78f), hollow);
    }

    public static BoneBlend TrunkBones(Vector3 point) => new BoneBlend(Bone.Hips)
        .Then(Bone.Spine, Spline.Step(.92f, 1.08f, point.Y))
        .Then(Bone.Chest, Spline.Step(1.06f, 1.22f, point.Y))
        .Then(Bone.Neck, Spline.Step(1.35f, 1.42f, point.Y) * Spline.Step(.12f, .07f, point.X))
        .Then(Bone.Head, Spline.Step(1.42f, 1.5f, point.Y));

    /// <summary>Where a point of the left half lies on the paper doll of <see cref="Atlas"/>, whatever the body state.</summary>
    public Vector2 OnDoll(Vector3 point)
    {
        // Counting by angle as well as by width gives the flanks their share of the drawing.
        static float Spread(float bearing) => float.Lerp(MathF.Sin(bearing), bearing / (MathF.PI / 2), .45f);

        float flat = point.X / float.Lerp(body.Trunk.Radii(point.Y).X, body.ShoulderX, Spline.Step(1.18f, 1.3f, point.Y));
        float pastShoulder = MathF.Max(point.X - body.ShoulderX, 0) * Spline.Step(1.2f, 1.26f, point.Y);
        flat = MathF.Min(flat, 1) + pastShoulder * Atlas.ArmScale / Atlas.Flank;
        float across = float.Lerp(Spread(body.Trunk.Bearing(point)), flat, Spline.Step(1.2f, 1.33f, point.Y));

        // A thick arm joins the trunk lower down; the drawing is stretched to keep the armhole clear of it.
        float armpit = across * across * Spline.Step(1.02f, 1.17f, point.Y) * Spline.Step(1.34f, 1.2f, point.Y);
        var trunk = new Vector2(Atlas.Flank * across, point.Y * 100 + armpit * body.ByFat(girl ? 1.5f : 4.5f, 5));

        float down = body.Leg.Along(point), outwards = body.Arm.Along(point);
        var leg = new Vector2(
            Atlas.Flank / 2 * (1 - Spread(body.Leg.Bearing(point))),
            100 * float.Lerp(point.Y, Rig.HipHeight - down, Spline.Step(.05f, .25f, down)));
        var arm =
            new Vector2(Atlas.Flank + outwards * Atlas.ArmScale, Atlas.ArmLine - Atlas.ArmHalfWidth * Spread(body.Arm.Bearing(point)));

        float onArm = Spline.Step(.03f, 0, body.Arm.Distance(point)) * Spline.Step(.01f, .13f, outwards);
        return Vector2.Lerp(Vector2.Lerp(trunk, leg, Spline.Step(.9f, .76f, point.Y)), arm, onArm);
    }

    private float Torso(Vector3 point)
    {
        float skin = body.Trunk.Distance(point);
        if (point.Y < Rig.Waist.Y)
        {
            var seat = new Vector3(body.HipX * .8f, .865f, -body.Seat * .45f);
            return Solids.Melt(skin, Solids.Ellipsoid(point - seat, new Vector3(.9f, 1.05f, girl ? .98f : .82f) * body.Seat), .04f);
        }

        // One form across both sides, as cloth would lie, rather than two.
        var chest = girl ? Vector3.Lerp(new(.046f, 1.205f, 0), new(.074f, 1.195f, 0), body.Fat) : new(.083f, body.ByFat(1.25f, 1.225f), 0);
        var size = girl ? new Vector3(body.ByFat(.058f, .088f)) : new(.085f, body.ByFat(.07f, .09f), body.ByFat(.075f, .1f));
        var offset = point - chest with { Z = body.Chest - size.Z };
        offset.X *= offset.X < 0 ? .36f : 1;
        skin = Solids.Melt(skin, Solids.Ellipsoid(offset, size), girl ? .06f : body.ByFat(.025f, .07f));

        float slope =
            Solids.Capsule(point, new(0, girl ? 1.355f : 1.385f, -.012f), body.Shoulder, body.NeckRadius, body.Arm.Radii(0).X * .86f);
        float neck = Solids.Capsule(point, Rig.NeckBase, Rig.SkullBase + new Vector3(0, .02f, 0), body.NeckRadius, body.NeckRadius);
        return Solids.Melt(Solids.Melt(skin, slope, .05f), neck, .035f);
    }
}
