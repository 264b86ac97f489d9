/*
 * Derives a seat's pads, stand and sitting pose from one hip height and one recline, so they
 * agree. Chair builds its props from these meshes and sets the pads at SeatTilt and Recline, while
 * Seated gives the figure the matching hips and back angle.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>The design of a seat: where it holds the hips, and how many degrees its back reclines.</summary>
internal sealed class Seating(float height, float recline, Color color)
{
    private const float SteepestSeat = 22;
    private readonly float recline = recline;

    public Vector3 Hips { get; } = new(0, height, 0);

    public float Recline => recline;

    /// <summary>
    /// A recline of 30 tilts the seat by 12 degrees; from 55 upwards it stays at 22.
    /// </summary>
    public float SeatTilt => Math.Min(recline / 2.5f, SteepestSeat);

    public Mesh Seat { get; } = Modeller.Mesh("Seat", seat => seat.Pad(color, .42f, -.15f, .22f));

    public Mesh Back { get; } = Modeller.Mesh("Backrest", back => back
        .At(Vector3.Zero, new(90, 0, 0), pad => pad.Pad(color, .36f, -.5f, .02f))
        .Repeat(2, (stay, i) => stay.Rod(Chrome, new(0, .1f + i * .24f, -.09f), new(0, .1f + i * .24f, -.18f), .022f)));

    public Mesh Stand { get; } = Modeller.Mesh("Seat stand", stand =>
    {
        // Rotation comes before translation, so the back post leans about the hips, as the
        // backrest does.
        var leaning = Matrix4x4.CreateRotationX(float.DegreesToRadians(-recline)) * Matrix4x4.CreateTranslation(0, height, 0);
        Vector3 low = Vector3.Transform(new(0, -.06f, -.26f), leaning), high = Vector3.Transform(new(0, .42f, -.26f), leaning);
        // The rear foot moves back with the post's top: upright that top is at z = -.26 and the
        // foot stays at -.36, but at 30 degrees both are near -.435.
        float rear = Math.Min(-.36f, high.Z);
        stand.Foot(.2f, .14f).Foot(rear, .26f)
            .Tube(Enamel, Fittings.FrameTube, .08f, new(0, .04f, .2f), new(0, .04f, rear))
            .Tube(Enamel, Fittings.FrameTube, .08f, new(0, .04f, low.Z), low, high)
            .Tube(Enamel, Fittings.LeverTube, 0, new(0, .04f, rear), Vector3.Lerp(low, high, .6f))
            .Rod(Enamel, new(0, .04f, .03f), new(0, height - .29f, .03f), .042f)
            .Rod(Chrome, new(0, height - .3f, .03f), new(0, height - .16f, .03f), .026f);
    });

    /// <summary>Sitting back with the feet on the floor, the knees as far apart as the belly needs.</summary>
    public Pose Seated(in Moment moment) => new()
    {
        Hips = Hips,
        HipsTurn = new(-recline, 0, 0),
        Head = new(recline * .45f, 0, 0),
        Legs = Limbs.Planted(moment.Body.ByFat(.2f, .27f), .42f, moment.Body.ByFat(14, 20)),
        Effort = moment.Effort,
    };
}
