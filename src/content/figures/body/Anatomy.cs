/*
 * Holds the body measurements that the figures' shapes are drawn from, as four fixed sets: a fit
 * and a heavy one for each gender. Of hands out the pair for a gender, between which the other
 * body states lie. All four sets have six trunk, seven arm and eight leg sections, each list
 * rising by its first number, so a section has a counterpart at the same index in the other set.
 * Keep the counts and the order alike when adding or moving one.
 */
namespace RepsAndRunway.Content;

/// <summary>
/// The fittest and the heaviest shape of each gender; the other body states lie between. The trunk's sections are placed by height,
/// a limb's by the distance from its root, and the arm's run on into the palm.
/// </summary>
internal sealed record Anatomy(
    float ShoulderX,
    float HipX,
    float NeckRadius,
    ImmutableArray<CrossSection> Trunk,
    ImmutableArray<CrossSection> Arm,
    ImmutableArray<CrossSection> Leg)
{
    /// <summary>
    /// The sections are written in hundredths of the unit that ShoulderX, HipX and NeckRadius use:
    /// the trunk here runs from 89 to 128, where Stances asks for its radii at a height of .95. The
    /// trunk is narrowest at 105, with 9.8 against 13.4 at the hips.
    /// </summary>
    private static readonly Anatomy FitGirl = new(
        ShoulderX: .142f, HipX: .08f, NeckRadius: .038f,
        Trunk:
        [
            new(89, 13.4f, 7.4f, 10), new(96, 12.9f, 8, 8.6f), new(105, 9.8f, 7.4f, 6.2f),
            new(114, 10.8f, 8.4f, 7), new(122, 12, 8.6f, 8), new(128, 12.2f, 7.6f, 7.8f),
        ],
        Arm:
        [
            new(1, 4.5f, 4.6f, 4.6f), new(13, 3.9f, 4.2f, 4.2f), new(26, 3.1f, 3.1f, 3.2f), new(33, 3.4f, 3.6f, 3.5f),
            new(48, 2.1f, 2.4f, 2.4f), new(54, 2, 3.7f, 3.6f), new(57, 1.7f, 3.8f, 3.7f),
        ],
        Leg:
        [
            new(2, 8.3f, 8, 9.4f), new(14, 8, 8.2f, 8.2f), new(29, 6.2f, 6.6f, 6), new(41, 4.8f, 5, 4.7f),
            new(52, 5.1f, 4.5f, 6.1f), new(66, 3.6f, 3.4f, 4), new(76, 2.8f, 2.9f, 3), new(80, 2.8f, 3, 3),
        ]);

    /// <summary>
    /// The waist of the fit set is gone: the trunk is widest at 98, with 24.2, and narrows upwards.
    /// Its sections sit up to 2 higher than their fit counterparts, while the arm and leg sections
    /// keep the same distances. ShoulderX and HipX grow as well, setting the thicker limbs further
    /// apart.
    /// </summary>
    private static readonly Anatomy HeavyGirl = new(
        ShoulderX: .188f, HipX: .118f, NeckRadius: .06f,
        Trunk:
        [
            new(90, 23, 17, 16), new(98, 24.2f, 22.4f, 15.4f), new(106, 22, 21.4f, 13.4f),
            new(114, 19, 16.8f, 12.4f), new(122, 17.6f, 14, 12.4f), new(128, 16.6f, 11, 11.4f),
        ],
        Arm:
        [
            new(1, 6.6f, 7, 7), new(13, 6.8f, 7.1f, 7.3f), new(26, 5.3f, 5.3f, 5.4f), new(33, 5.1f, 5.3f, 5.2f),
            new(48, 2.9f, 3.2f, 3.2f), new(54, 2.4f, 4.1f, 4), new(57, 2, 4.1f, 4),
        ],
        Leg:
        [
            new(2, 13.8f, 12.8f, 15), new(14, 13.4f, 13.2f, 13.2f), new(29, 10.8f, 10.8f, 10.2f), new(41, 8.1f, 8, 7.8f),
            new(52, 8, 6.9f, 8.8f), new(66, 5.5f, 4.8f, 5.6f), new(76, 3.6f, 3.7f, 3.8f), new(80, 3.3f, 3.5f, 3.5f),
        ]);

    /// <summary>
    /// The trunk widens upwards, from 13.4 at the hips to 17.6 at the chest, and the first arm
    /// sections start at 3 and 15 where the girls' start at 1 and 13. Compare distances within a
    /// gender only.
    /// </summary>
    private static readonly Anatomy FitBoy = new(
        ShoulderX: .198f, HipX: .08f, NeckRadius: .056f,
        Trunk:
        [
            new(89, 13.4f, 8.4f, 10), new(96, 13.6f, 9.2f, 8.8f), new(104, 13.4f, 9.6f, 8.2f),
            new(114, 15.6f, 10.6f, 9.6f), new(122, 17.6f, 11.2f, 11), new(128, 17.6f, 10, 10.6f),
        ],
        Arm:
        [
            new(3, 7, 7.6f, 7.4f), new(15, 6.6f, 7.4f, 7), new(26, 4.4f, 4.4f, 4.6f), new(33, 5.3f, 5.6f, 5.4f),
            new(48, 2.7f, 3.1f, 3.1f), new(54, 2.3f, 4.2f, 4.1f), new(57, 2, 4.3f, 4.2f),
        ],
        Leg:
        [
            new(2, 8, 8.6f, 9.4f), new(15, 8.5f, 9.4f, 8.6f), new(29, 7.3f, 8, 6.8f), new(41, 5.5f, 5.7f, 5.3f),
            new(52, 6.1f, 5.1f, 7.4f), new(66, 4.2f, 3.9f, 4.6f), new(76, 3.3f, 3.4f, 3.5f), new(80, 3.2f, 3.4f, 3.4f),
        ]);

    /// <summary>
    /// Heavier is not larger in every number. At 15 along the arm this set has 7.3 where the fit
    /// one has 7.4, and the first arm section is almost the same in both; the difference shows in
    /// the trunk, the legs and the lower arm.
    /// </summary>
    private static readonly Anatomy HeavyBoy = new(
        ShoulderX: .21f, HipX: .112f, NeckRadius: .074f,
        Trunk:
        [
            new(90, 22.4f, 18, 14.6f), new(98, 26, 25.4f, 15), new(106, 25.8f, 26, 14.4f),
            new(114, 22.8f, 21.8f, 13.6f), new(122, 20.4f, 16.4f, 13.6f), new(128, 19, 12.6f, 12.6f),
        ],
        Arm:
        [
            new(3, 7, 7.6f, 7.6f), new(15, 6.9f, 7.3f, 7.3f), new(26, 5.7f, 5.7f, 5.8f), new(33, 5.6f, 5.8f, 5.7f),
            new(48, 3.2f, 3.6f, 3.6f), new(54, 2.6f, 4.4f, 4.3f), new(57, 2.2f, 4.4f, 4.3f),
        ],
        Leg:
        [
            new(2, 12.4f, 12.4f, 13.4f), new(15, 12.2f, 12.5f, 12.2f), new(29, 10.3f, 10.6f, 9.8f), new(41, 8.2f, 8.2f, 7.8f),
            new(52, 8.3f, 7.1f, 9), new(66, 5.8f, 5, 5.8f), new(76, 3.8f, 3.9f, 4), new(80, 3.5f, 3.7f, 3.7f),
        ]);

    /// <summary>
    /// The fit set comes first, whereas Figure lists its bodies with the heaviest first. A gender
    /// other than Girl gets the boys' pair. The sets are shared, not built anew for each call.
    /// </summary>
    public static (Anatomy Fit, Anatomy Heavy) Of(Gender gender) => gender == Gender.Girl ? (FitGirl, HeavyGirl) : (FitBoy, HeavyBoy);
}
