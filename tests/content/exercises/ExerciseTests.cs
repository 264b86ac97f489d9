/*
 * Poses athletes in the exercises set up for a gender and asserts on contacts, framing and a clear
 * view of the face. Each test hands a check to InEveryExercise, which runs it over body states,
 * exercises and phases and gathers the failures into one message. A check only has to throw
 * through an assertion. It measures the pose of that moment, so it builds its own
 * EquipmentSurfaces on each call.
 */
namespace RepsAndRunway.Tests;

/// <summary>Measures the solved skeleton against the triangles of the equipment, so neither can be changed without the other.</summary>
public sealed class ExerciseTests
{
    private const int Phases = 16;

    /// <summary>The middle of a fist is a grip's radius from its surface; a sole lies on one.</summary>
    private const float HandTolerance = .028f, FootTolerance = .015f;

    /// <summary>Fingers included; a hand seen end on covers more, with its wrist.</summary>
    private const float FistRadius = .045f, HandCover = .09f;

    private static readonly int[] EveryBody = [.. Enumerable.Range(0, Physique.States)];

    /// <summary>
    /// EitherFoot has a bit of its own because one foot is enough for it, while Feet demands both.
    /// </summary>
    [Flags]
    private enum Contacts
    {
        LeftHand = 1,
        RightHand = 2,
        LeftFoot = 4,
        RightFoot = 8,
        EitherFoot = 16,
        Hands = LeftHand | RightHand,
        Feet = LeftFoot | RightFoot,
    }

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void Hands_and_feet_keep_their_contacts(Gender gender) => Sandbox.BareOnce(_ =>
    {
        InEveryExercise(gender, (athlete, type) =>
        {
            var (figure, surfaces) = (athlete.Figure, new EquipmentSurfaces(athlete));
            float Hand(SceneObject fist) => surfaces.DistanceTo(fist.Position) - HandTolerance;
            // Takes the nearer of heel and ball, each to the floor at y = 0 or to the equipment,
            // so a foot on its ball with the heel raised still counts as in contact.
            float Foot(SceneObject foot) =>
                Sole(foot).Min(point => Math.Min(Math.Abs(point.Y), surfaces.DistanceTo(point))) - FootTolerance;
            // The gap is passed as a function so that the triangles are searched only for contacts
            // the exercise requires.
            void Check(Contacts contact, Func<float> gap) =>
                Assert.True(!ContactsOf(type).HasFlag(contact) || gap() <= 0, $"{contact} is off");

            Check(Contacts.LeftHand, () => Hand(figure.LeftHand));
            Check(Contacts.RightHand, () => Hand(figure.RightHand));
            Check(Contacts.LeftFoot, () => Foot(figure.LeftFoot));
            Check(Contacts.RightFoot, () => Foot(figure.RightFoot));
            Check(Contacts.EitherFoot, () => Math.Min(Foot(figure.LeftFoot), Foot(figure.RightFoot)));
            // Holds for exercises without a required foot contact too, such as running.
            float lowest = Sole(figure.LeftFoot).Concat(Sole(figure.RightFoot)).Min(point => point.Y);
            Assert.True(lowest > figure.Position.Y - FootTolerance, "A foot is in the ground");
        });
    });

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void It_shows_whole_between_the_counters_and_the_list_however_it_is_turned(Gender gender) => Sandbox.BareOnce(_ =>
    {
        // Screen y grows upwards here: the picture must stay above the list at 460 and below the
        // counters at 1110.
        const float ListTop = 460, CountersBottom = 1110, HeadRadius = .17f;
        const int Thinning = 97;
        var boom = new SceneObject();
        var (camera, director) = (boom.Add(GymCamera.Build()), boom.Attach(new GymCamera([])));
        InEveryExercise(gender, (athlete, _) =>
        {
            // The camera has to be aimed at this pose before any point is projected.
            director.Frame(athlete);
            var figure = athlete.Figure;
            Vector3[] body = [figure.Head.Position + Vector3.UnitY * HeadRadius, .. Sole(figure.LeftFoot), .. Sole(figure.RightFoot)];
            // 97 leaves a remainder of 1 when divided by 3, so the sample moves through first,
            // second and third corners instead of taking the same one of each triangle. The top of
            // the head and the soles are added in full.
            var points = new EquipmentSurfaces(athlete).Corners.Where((_, i) => i % Thinning == 0).Concat(body).ToList();
            foreach (float turn in (float[])[-60, -30, 0, 30, 60])
            {
                // Turns the points about the vertical axis through the origin and leaves the
                // athlete and camera as they are, so one framing serves all five angles.
                var seen = points.ConvertAll(point => camera.ToScreen(Vector3.Transform(point, Turns.Around(Vector3.UnitY, turn))));
                var (low, high) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
                bool shows = low is { X: > 0, Y: > ListTop } && high.X < Display.Size.X && high.Y < CountersBottom;
                Assert.True(shows, $"{low} to {high} at {turn} degrees");
            }
        });
    });

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void Neither_equipment_nor_a_hand_comes_through_the_face(Gender gender) => Sandbox.BareOnce(_ =>
    {
        const float Clearance = .02f;
        InEveryExercise(gender, EveryBody, AllThrough, (athlete, _) =>
        {
            var (figure, surfaces) = (athlete.Figure, new EquipmentSurfaces(athlete));
            foreach (var (name, point) in FaceOf(figure))
            {
                Assert.True(surfaces.DistanceTo(point) > Clearance, $"The equipment touches the {name}");
                // A fist's centre must be more than .045 + .02 = .065 from each point of the face.
                Assert.All(Fists(figure), fist => Assert.True(Vector3.Distance(fist, point) > FistRadius + Clearance, $"A hand touches the {name}"));
            }
        });
    });

    /// <summary>A bar that is pressed up crosses the view of the face on its way, but neither end of a repetition may hide it.</summary>
    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void Neither_equipment_nor_a_hand_hides_the_face_at_either_end(Gender gender) => Sandbox.BareOnce(_ =>
    {
        var boom = new SceneObject();
        var (camera, director) = (boom.Add(GymCamera.Build()), boom.Attach(new GymCamera([])));
        // Only the start and the far end are tested, since a bar may pass before the face between
        // them.
        InEveryExercise(gender, EveryBody, exercise => [0, exercise.FarEnd], (athlete, type) =>
        {
            director.Frame(athlete);
            var (figure, surfaces) = (athlete.Figure, new EquipmentSurfaces(athlete));
            // Arranges the exercise's picture around this same athlete to learn where its camera
            // stands; Single throws unless there is exactly one.
            var pictured = ExercisePictures.View(Repertoire.ExerciseOf(gender, type)).Of(() => athlete).Arrange().FindAll<Camera>().Single();
            var facing = Vector3.TransformNormal(Vector3.UnitZ, figure.Head.WorldMatrix);
            foreach (var (name, point) in FaceOf(figure))
            {
                foreach (var (view, eye) in (ReadOnlySpan<(string, Vector3)>)[("in the gym", camera.Position), ("pictured", pictured.Position)])
                {
                    // A camera at 90 degrees or more from where the head faces cannot see the
                    // face, so there is nothing to hide.
                    if (Vector3.Dot(facing, eye - point) <= 0)
                        continue;
                    Assert.False(surfaces.Blocks(point, eye), $"The equipment hides the {name} {view}");
                    // The hand is measured from the whole line of sight, not only from the face,
                    // as a hand near the camera hides it too.
                    Assert.All(Fists(figure), fist => Assert.True(DistanceToSegment(fist, point, eye) > HandCover, $"A hand hides the {name} {view}"));
                }
            }
        });
    });

    /// <summary>
    /// Types that are not named get the strictest demand, both hands and both feet. Running yields
    /// no flags, so Check passes without measuring anything.
    /// </summary>
    private static Contacts ContactsOf(AnimType type) => type switch
    {
        AnimType.Running => default,
        AnimType.Running_Idle => Contacts.EitherFoot,
        AnimType.Sit_up => Contacts.Feet,
        AnimType.Dips or AnimType.Leg_curl or AnimType.Donkey_Kick => Contacts.Hands,
        AnimType.Barbell_Lunges => Contacts.Hands | Contacts.EitherFoot,
        AnimType.Dumbbell_Triceps_Kickback => Contacts.Hands | Contacts.LeftFoot,
        AnimType.Hand_press => Contacts.RightHand | Contacts.Feet,
        _ => Contacts.Hands | Contacts.Feet,
    };

    /// <summary>Checks all through each exercise, in the heaviest and the fittest body, and reports the first fault of each.</summary>
    private static void InEveryExercise(Gender gender, Action<Athlete, AnimType> check) =>
        InEveryExercise(gender, [0, Physique.States - 1], AllThrough, check);

    private static void InEveryExercise(Gender gender, int[] states, Func<Exercise, float[]> phases, Action<Athlete, AnimType> check)
    {
        Dictionary<AnimType, string> faults = [];
        foreach (int state in states)
        {
            // One athlete serves all exercises of a body state, so each pose is reached from the
            // one before.
            var athlete = new Athlete(gender, new Look(state));
            foreach (var type in ExerciseSetup.Of(gender).Keys)
            {
                foreach (float phase in phases(Repertoire.ExerciseOf(gender, type)))
                {
                    // Catches failed assertions and errors from posing alike, so one bad exercise
                    // does not end the run. TryAdd keeps the first fault of a type, in order of
                    // state and then phase; later ones are dropped.
                    if (Record.Exception(() => check(athlete.Demonstrating(type, phase), type)) is { } fault)
                        faults.TryAdd(type, $"{type} in body state {state} at {phase:0.###}: {fault.Message}");
                }
            }
        }

        // Fails once at the end, with a line for each faulty exercise.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Values));
    }

    /// <summary>
    /// Gives 0, .0625 and so on up to .9375; phase 1 itself is not sampled.
    /// </summary>
    private static float[] AllThrough(Exercise _) => [.. Enumerable.Range(0, Phases).Select(step => (float)step / Phases)];

    private static IEnumerable<(string Name, Vector3 Point)> FaceOf(Figure figure) =>
        FacePoints.Select(each => (each.Name, figure.Head.ToWorld(each.Place)));

    private static Vector3[] Fists(Figure figure) => [figure.LeftHand.Position, figure.RightHand.Position];

    /// <summary>About the centre of the skull, which looks along z.</summary>
    private static readonly (string Name, Vector3 Place)[] FacePoints =
    [
        ("left eye", new(.05f, 0, .128f)), ("right eye", new(-.05f, 0, .128f)), ("nose", new(0, -.05f, .14f)),
        ("mouth", new(0, -.09f, .122f)), ("corner of the mouth", new(.035f, -.088f, .115f)),
        ("other corner of the mouth", new(-.035f, -.088f, .115f)), ("chin", new(0, -.15f, .085f)),
    ];

    /// <summary>
    /// Projects the point on the segment and clamps to its ends: (1, 2, 0) against (0, 0, 0) to (4,
    /// 0, 0) gives 4 / 16 = .25, the point (1, 0, 0) and distance 2. The two ends must differ, or
    /// the division is by zero.
    /// </summary>
    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.Distance(point, Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1)));

    /// <summary>
    /// The heel and the ball, in that order; the foot points along its own z.
    /// </summary>
    private static Vector3[] Sole(SceneObject foot) =>
        [foot.ToWorld(-Vector3.UnitZ * Rig.HeelBehind), foot.ToWorld(Vector3.UnitZ * Rig.BallAhead)];
}
