/*
 * Solves one leg from the hips' matrix, which must already be in the span, and writes the matrices
 * from hip to toes back into it. The foot's pose fixes the ankle, two-bone IK then finds thigh and
 * shin, and a loose foot feeds the shin's turn back into the ankle. Joint bones get a turn between
 * their neighbours'.
 */
namespace RepsAndRunway.Content;

public static partial class Rig
{
    private const float KneeSplay = .14f;

    private static void SolveLeg(in LegPose leg, Physique body, BodySide side, Span<Matrix4x4> bones)
    {
        var hips = bones[(int)Bone.Hips];
        Vector3 axis = LegAxis.On(side), restHip = body.Hip.On(side), hip = Vector3.Transform(restHip, hips);
        var across = Vector3.TransformNormal(Vector3.UnitX, hips);
        // Square to the leg and the hips' sideways axis: forward for a hanging leg, up for one
        // stretched out ahead.
        var forward = Turns.Square(Vector3.Cross(leg.Foot - hip, across), across);
        var hint = Prefer(leg.Knee, forward + across * (int)side * KneeSplay);

        var ball = new Vector3(0, 0, BallAhead);
        var heel = Turns.Around(Vector3.UnitX, leg.Heel);
        // The heel lifts about the ball, which stays put: at 30 degrees the ankle rises from .09
        // to about .135.
        var ankleFromSole = ball + Vector3.Transform(Vector3.UnitY * AnkleHeight - ball, heel);
        var pelvis = Quaternion.CreateFromRotationMatrix(hips);
        Quaternion toes = Turns.Of(leg.Turn), thigh = default, shin = default;
        Vector3 upper = default, lower = default;

        // A loose foot turns with the shin, which moves the ankle: a few rounds settle both.
        for (int round = leg.Loose > 0 ? 4 : 1; round > 0; round--)
        {
            (upper, lower, var bend) = Bend(hip, leg.Foot + Vector3.Transform(ankleFromSole, toes), ThighLength, ShinLength, hint);
            var swing = Turns.Between(Vector3.Transform(axis, pelvis), upper) * pelvis;
            // The inner product is the knee's hinge. Using the bend keeps it defined when the leg
            // is almost straight.
            var kneecap = Vector3.Cross(upper, Vector3.Cross(bend, upper + lower));
            thigh = Turns.Around(upper, Turns.Angle(Vector3.Transform(Vector3.UnitZ, swing), kneecap, upper)) * swing;
            shin = Turns.Between(upper, lower) * thigh;
            // The last round leaves the toes alone, so the foot keeps the turn its ankle was
            // solved with.
            if (round > 1)
            {
                toes = Quaternion.Slerp(Quaternion.Identity, shin * Turns.Between(-Vector3.UnitY, axis), leg.Loose) * Turns.Of(leg.Turn);
            }
        }

        Vector3 restKnee = restHip + axis * ThighLength, knee = hip + upper * ThighLength, ankle = knee + lower * ShinLength;
        var foot = Turns.Carry(Vector3.UnitY * AnkleHeight, toes * heel, ankle);
        var shaft = Turns.Between(Vector3.Transform(-Vector3.UnitY, toes), lower) * toes;
        bones[(int)Bone.Hip.On(side)] = Turns.Carry(restHip, Halfway(pelvis, thigh), hip);
        bones[(int)Bone.Thigh.On(side)] = Turns.Carry(restHip, thigh, hip);
        bones[(int)Bone.Knee.On(side)] = Turns.Carry(restKnee, Halfway(thigh, shin), knee);
        bones[(int)Bone.Shin.On(side)] = Turns.Carry(restKnee, shin, knee);
        bones[(int)Bone.Ankle.On(side)] = Turns.Carry(Vector3.UnitY * AnkleHeight, shaft, ankle);
        bones[(int)Bone.Foot.On(side)] = foot;
        // Undoes the heel's lift about the ball, so the toes stay flat while the foot tips.
        bones[(int)Bone.Toes.On(side)] = Turns.About(ball, Quaternion.Conjugate(heel)) * foot;
    }
}
