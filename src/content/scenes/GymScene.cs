namespace RepsAndRunway.Content;

/// <summary>The gym: the room, with Stella or Vincent training on the mat in its middle.
/// It draws <see cref="TabInput"/>, <see cref="CharacterManager"/>, <see cref="SceneMusic"/>, <see cref="CharacterController"/>,
/// <see cref="AnimatorHelper"/>, <see cref="CharacterEffectHandle"/> and <see cref="DragRotateCharacter"/>.</summary>
public static class GymScene
{
    public const string Name = "Level_1";

    public static IEnumerable<SceneObject> Build()
    {
        var taps = new TabInput();
        var (girl, boy) = (Character(Gender.Girl, taps), Character(Gender.Boy, taps));
        taps.OnTabEvent += () => SoundManager.Play("Tab_idle");
        var characters = new CharacterManager
        {
            girlCharacter = girl.Get<CharacterController>()!,
            boyCharacter = boy.Get<CharacterController>()!,
        };
        var boom = new SceneObject("Camera boom") { Components = [new GymCamera([girl, boy])], Children = [GymCamera.Build()] };
        return
        [
            new SceneObject("Camera crane") { Components = [new RoomOverview()], Children = [boom] },
            new SceneObject("Music") { Components = [new SceneMusic(Tracks.Gym)] },
            Room.Build(),
            new SceneObject("Characters") { Components = [characters, taps], Children = [girl, boy] },
            Flyers.Build(),
        ];
    }

    private static Athlete Character(Gender gender, TabInput taps)
    {
        // The saved character is there from the start, so that it hears of its exercise however soon that is announced.
        var athlete = new Athlete(gender) { Active = SaveUtils.SaveGender == (int)gender };
        athlete.Attach(new CharacterController { ListBody = athlete.Figure.Bodies, ListHair = athlete.Figure.Hairs });
        athlete.Attach(new AnimatorHelper { ModelRig = athlete.Machines, ModelAttached = athlete.Weights, taps = taps });
        var sweat = athlete.Figure.Head.Add(Sweat());
        athlete.Attach(new CharacterEffectHandle { EffectSweat = sweat });
        athlete.Attach(new GymOnly(sweat));
        athlete.Attach(new Collider { Center = new(0, 1, 0), Size = new(1.6f, 2, 1.6f) });
        athlete.Attach(new DragRotateCharacter { target = athlete });
        return athlete;
    }

    /// <summary>Drops that fly off the head.</summary>
    private static ParticleSystem Sweat() => new("Sweat")
    {
        Sprite = Resources.Sprite("fx/drop"),
        Burst = 4,
        Lifetime = new(.4f, .6f),
        Speed = new(1.4f, 2),
        Size = new(.08f, .13f),
        Direction = Vector3.UnitY * .6f,
        Extent = new(.2f, .08f, .2f),
        LocalPosition = new(0, .1f, 0),
        Gravity = new(0, -5.5f, 0),
    };
}
