namespace RepsAndRunway.Content;

/// <summary>One gender in one body state, with the measurements (in metres) that a motion needs to rest it on a bench.</summary>
public sealed class Physique
{
    public const int States = 5;

    private static readonly ImmutableArray<float> FatByState = [1, .69f, .43f, .2f, 0];

    private static readonly ImmutableArray<ImmutableArray<Physique>> All =
        [.. Enum.GetValues<Gender>().Select(gender =>
            Enumerable.Range(0, States).Select(state => new Physique(gender, state)).ToImmutableArray())];

    private Physique(Gender gender, int state)
    {
        (Gender, State, Fat) = (gender, state, FatByState[state]);
        var (fit, heavy) = Anatomy.Of(gender);
        ImmutableArray<CrossSection> Between(Func<Anatomy, ImmutableArray<CrossSection>> part) =>
            [.. part(fit).Zip(part(heavy), (a, b) => CrossSection.Lerp(a, b, Fat))];

        Shoulder = new(ByFat(fit.ShoulderX, heavy.ShoulderX), Rig.ShoulderHeight, 0);
        Hip = new(ByFat(fit.HipX, heavy.HipX), Rig.HipHeight, 0);
        NeckRadius = ByFat(fit.NeckRadius, heavy.NeckRadius);
        Trunk = new(Vector3.Zero, Vector3.UnitY, Between(anatomy => anatomy.Trunk), startCap: ByFat(.085f, .125f), endCap: .095f);
        var arm = Between(anatomy => anatomy.Arm);
        Arm = new(Shoulder, Rig.ArmAxis, arm, startCap: arm[0].Side / 100, endCap: .02f);
        Leg = new(Hip, Rig.LegAxis, Between(anatomy => anatomy.Leg), startCap: .12f, endCap: .025f);
    }

    public Gender Gender { get; }

    /// <summary>From 0, the heaviest, to 4.</summary>
    public int State { get; }

    /// <summary>1 in the heaviest state and 0 in the fittest.</summary>
    public float Fat { get; }

    /// <summary>The left shoulder joint of the upright figure.</summary>
    public Vector3 Shoulder { get; }

    /// <summary>The left hip joint of the upright figure.</summary>
    public Vector3 Hip { get; }

    public float ShoulderX => Shoulder.X;

    public float HipX => Hip.X;

    public float NeckRadius { get; }

    public Loft Trunk { get; }

    public Loft Arm { get; }

    public Loft Leg { get; }

    /// <summary>From the spine's line to a bench that the figure lies or leans on.</summary>
    public float Back => Trunk.Radii(1.22f).Z;

    /// <summary>From the hip joints down to a bench that the figure sits on.</summary>
    public float Seat => Leg.Radii(.08f).Z;

    /// <summary>From the spine's line to the front of the belly.</summary>
    public float Belly => Trunk.Radii(1.01f).Y;

    /// <summary>From the spine's line to the front of the chest.</summary>
    public float Chest => Gender == Gender.Girl ? ByFat(.122f, .195f) : ByFat(.125f, .185f);

    /// <summary>From the spine to the side of the waist.</summary>
    public float WaistX => Trunk.Radii(1.01f).X;

    /// <summary>How far out a hanging hand clears the body.</summary>
    public float HangingHandX => Gender == Gender.Girl ? ByFat(.225f, .36f) : ByFat(.275f, .385f);

    public static Physique Of(Gender gender, int state) => All[(int)gender][state];

    public float ByFat(float fit, float heavy) => float.Lerp(fit, heavy, Fat);
}
