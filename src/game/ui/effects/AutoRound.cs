namespace RepsAndRunway.Game;

/// <summary>Spins its object about its own axes.</summary>
public sealed class AutoRound : Component
{
    public bool isRound { get; set; }

    /// <summary>In degrees a second.</summary>
    public float speed { get; set; }

    public Vector3 velocity { get; set; } = -Vector3.UnitY;

    protected override void OnUpdate()
    {
        if (isRound)
            Owner.Rotate(velocity * speed * Time.Delta);
    }
}

/// <summary>Keeps its object facing the way the camera does.</summary>
public sealed class UiArrowPlayer : Component
{
    public required SceneObject tfCam { get; init; }

    protected override void OnLateUpdate() => Owner.LookAt(Owner.Position + tfCam.Forward);
}

/// <summary>Lets an animation event make a figure sweat.</summary>
public sealed class PlayEffAnim : Component
{
    public ParticleSystem? EffectSweat { get; init; }

    public void PlayWaterEff() => EffectSweat?.Play();
}

/// <summary>Fades a text in whenever it becomes active.</summary>
public sealed class AnimText : Component
{
    /// <summary>The owner, unless another is given.</summary>
    public Label text
    {
        get => field ?? (Label)Owner;
        init;
    }

    public float timeAnim { get; set; } = 1;

    public float timeDelay { get; set; } = .5f;

    protected override void OnActivate() => text.DOFadeIn(timeAnim, timeDelay);
}

/// <summary>A short pulse, for a click.</summary>
public sealed class ScaleEffect : Component
{
    private const float PulseScale = 1.1f, PulseSeconds = .25f;

    public Vector3 defaultScaleValue { get; private set; }

    public float value => defaultScaleValue.X;

    public void ScaleByClick() => Owner.DoScale(1, PulseScale, PulseSeconds, 0, autoRevese: true);

    protected override void OnStart() => defaultScaleValue = Owner.LocalScale;
}

/// <summary>Shows the picture of the saved gender whenever it becomes active.</summary>
public sealed class SwapImageGender : Component
{
    public required SceneObject maleImage { get; init; }

    public required SceneObject famaleImage { get; init; }

    protected override void OnActivate()
    {
        var gender = (Gender)SaveUtils.SaveGender;
        (maleImage.Active, famaleImage.Active) = (gender == Gender.Boy, gender == Gender.Girl);
    }
}
