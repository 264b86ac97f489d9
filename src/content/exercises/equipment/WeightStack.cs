/*
 * Builds the moving part of a weight stack: the upper plates, which rise with the repetition, and
 * the cable above them. Move shifts the plates by the moment's Lift, then stretches the cable from
 * their top to the head of the tower. Tower supplies the still part as a modelling step for a
 * machine's own mesh, so the machine has to give both the same place and height.
 */
using static RepsAndRunway.Content.GymPaint;

namespace RepsAndRunway.Content;

/// <summary>A tower of plates, of which the upper ones rise with the repetition. It faces +z.</summary>
internal sealed class WeightStack : Equipment
{
    public const float HalfWidth = .24f;
    private const float PlatePitch = .062f, Lowest = .13f, Travel = .34f;
    private const int Resting = 4, Lifted = 5;

    private static readonly Mesh Cable = Modeller.Mesh("Cable", cable => cable.Rod(Rubber, Vector3.Zero, Vector3.UnitY, .008f));

    /// <summary>
    /// The lifted plates take levels 4 to 8, right above the resting ones at 0 to 3. The rod ends
    /// at level 9, which is .13 + 9 * .062 = .688 high, and there the cable begins.
    /// </summary>
    private static readonly Mesh Load = Modeller.Mesh("Lifted plates", load => load
        .Repeat(Lifted, (plates, i) => Slab(plates, Resting + i, Gold))
        .Rod(Chrome, Level(1), Level(Resting + Lifted), .014f)
        .Ball(Coral, Level(Resting) + new Vector3(0, 0, .1f), .026f));

    private readonly Prop load, cable;
    private readonly float height;

    /// <summary>The tower itself stands still, so it is part of the machine's frame: see <see cref="Tower"/>.</summary>
    public WeightStack(Vector3 position, float height, float turn = 0)
        : base("Weight stack")
    {
        (LocalPosition, LocalAngles, this.height) = (position, new Vector3(0, turn, 0), height);
        (load, cable) = (Add(new Prop(Load)), Add(NewCable()));
        Add(Shadow(0, .45f, .26f));
    }

    public static Prop NewCable() => new(Cable) { Material = Prop.Plain };

    public static Action<Modeller> Tower(float height, Color color) => tower => tower
        .Tube(Enamel, .042f, .16f, new(-HalfWidth, .05f, 0), new(-HalfWidth, height, 0), new(HalfWidth, height, 0), new(HalfWidth, .05f, 0))
        .Box(Rubber, new(0, .04f, 0), new(.64f, .08f, .26f), .03f)
        .Box(color, new(0, height - .13f, 0), new(2 * HalfWidth - .04f, .22f, .07f), .03f)
        .Disc(Enamel, new(0, height - .14f, 0), Vector3.UnitZ, .05f, .08f, .006f)
        .Mirrored(side => side.Rod(Chrome, new(.1f, .08f, 0), new(.1f, height - .2f, 0), .012f))
        .Repeat(Resting, (plates, i) => Slab(plates, i, Iron));

    protected override void Move(in Moment moment, in Pose pose)
    {
        load.LocalPosition = Vector3.UnitY * Travel * moment.Lift;
        // Reads the load's new position, so it has to follow the line above. At full Lift the
        // lower end is at .688 + .34 = 1.028, and height must be more than that.
        cable.Stretch(Level(Resting + Lifted) + load.LocalPosition, Vector3.UnitY * height);
    }

    private static Vector3 Level(int plate) => Vector3.UnitY * (Lowest + plate * PlatePitch);

    /// <summary>
    /// A slab is .054 high at a pitch of .062, which leaves a gap of .008 between plates.
    /// </summary>
    private static void Slab(Modeller modeller, int level, Color color) => modeller.Box(color, Level(level), new(.33f, .054f, .15f), .016f);
}
