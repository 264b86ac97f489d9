namespace RepsAndRunway.Tests;

/// <summary>Measures the solved skeleton against the triangles of the equipment, so neither can be changed without the other.</summary>
public sealed class ExerciseTests
{
    private const int Phases = 16;

    /// <summary>The middle of a fist is a grip's radius from its surface; a sole lies on one.</summary>
    private const float HandTolerance = .028f, FootTolerance = .015f;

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
            float Foot(SceneObject foot) =>
                Sole(foot).Min(point => Math.Min(Math.Abs(point.Y), surfaces.DistanceTo(point))) - FootTolerance;
            void Check(Contacts contact, Func<float> gap) =>
                Assert.True(!ContactsOf(type).HasFlag(contact) || gap() <= 0, $"{contact} is off");

            Check(Contacts.LeftHand, () => Hand(figure.LeftHand));
            Check(Contacts.RightHand, () => Hand(figure.RightHand));
            Check(Contacts.LeftFoot, () => Foot(figure.LeftFoot));
            Check(Contacts.RightFoot, () => Foot(figure.RightFoot));
            Check(Contacts.EitherFoot, () => Math.Min(Foot(figure.LeftFoot), Foot(figure.RightFoot)));
            float lowest = Sole(figure.LeftFoot).Concat(Sole(figure.RightFoot)).Min(point => point.Y);
            Assert.True(lowest > figure.Position.Y - FootTolerance, "A foot is in the ground");
        });
    });

    [Theory]
    [InlineData(Gender.Girl)]
    [InlineData(Gender.Boy)]
    public void It_shows_whole_between_the_counters_and_the_list_however_it_is_turned(Gender gender) => Sandbox.BareOnce(_ =>
    {
        const float ListTop = 460, CountersBottom = 1110, HeadRadius = .17f;
        const int Thinning = 97;
        var boom = new SceneObject();
        var (camera, director) = (boom.Add(GymCamera.Build()), boom.Attach(new GymCamera([])));
        InEveryExercise(gender, (athlete, _) =>
        {
            director.Frame(athlete);
            var figure = athlete.Figure;
            Vector3[] body = [figure.Head.Position + Vector3.UnitY * HeadRadius, .. Sole(figure.LeftFoot), .. Sole(figure.RightFoot)];
            var points = new EquipmentSurfaces(athlete).Corners.Where((_, i) => i % Thinning == 0).Concat(body).ToList();
            foreach (float turn in (float[])[-60, -30, 0, 30, 60])
            {
                var seen = points.ConvertAll(point => camera.ToScreen(Vector3.Transform(point, Turns.Around(Vector3.UnitY, turn))));
                var (low, high) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
                bool shows = low is { X: > 0, Y: > ListTop } && high.X < Display.Size.X && high.Y < CountersBottom;
                Assert.True(shows, $"{low} to {high} at {turn} degrees");
            }
        });
    });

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
    private static void InEveryExercise(Gender gender, Action<Athlete, AnimType> check)
    {
        Dictionary<AnimType, string> faults = [];
        foreach (int state in (int[])[0, Physique.States - 1])
        {
            var athlete = new Athlete(gender, new Look(state));
            foreach (var type in ExerciseSetup.Of(gender).Keys)
            {
                for (int step = 0; step < Phases; step++)
                {
                    if (Record.Exception(() => check(athlete.Demonstrating(type, (float)step / Phases), type)) is { } fault)
                        faults.TryAdd(type, $"{type} in body state {state} at {step}/{Phases}: {fault.Message}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Values));
    }

    private static Vector3[] Sole(SceneObject foot) =>
        [foot.ToWorld(-Vector3.UnitZ * Rig.HeelBehind), foot.ToWorld(Vector3.UnitZ * Rig.BallAhead)];
}
