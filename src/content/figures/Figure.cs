namespace RepsAndRunway.Content;

/// <summary>
/// Stella or Vincent, standing on the origin and facing +z. One of <see cref="Bodies"/> and one of <see cref="Hairs"/> is active.
/// </summary>
public sealed class Figure : SceneObject
{
    private const float OutlineWidth = .005f, BlinkEvery = 3.7f, BlinkLasts = .13f;
    private readonly Matrix4x4[] bones = new Matrix4x4[BoneSides.Count];
    private readonly HairSwing swing = new();
    private readonly Model extras;
    private float sinceBlink = BlinkLasts;

    public Figure(Gender gender, Look? look = null)
        : base(gender.CharacterName())
    {
        Gender = gender;
        Bodies = [.. Enumerable.Range(0, Physique.States).Select(state => Wear(BodyMesh.Of(Physique.Of(gender, state)), Skin))];
        Hairs = [.. HairStyles.For(gender).Select(style => Wear(style, NewMaterial()))];
        Feet = Wear(ShoeShape.Sneakers, Skin);
        extras = Add(new Model("Extras") { Material = Skin, Bones = bones });
        Children = [LeftHand, RightHand, Head, LeftFoot, RightFoot];
        Dress(look ?? new());
        Show(Pose.Standing(Physique));
    }

    public Gender Gender { get; }

    /// <summary>The material of every body and of <see cref="Feet"/>.</summary>
    public Material Skin { get; } = NewMaterial();

    /// <summary>By body state, the heaviest first.</summary>
    public IReadOnlyList<Model> Bodies { get; }

    /// <summary>By style id.</summary>
    public IReadOnlyList<Model> Hairs { get; }

    public Model Feet { get; }

    /// <summary>In the middle of the fist: x runs along a held bar towards the thumb, y from the wrist to the knuckles.</summary>
    public SceneObject LeftHand { get; } = new("Left hand");

    /// <inheritdoc cref="LeftHand"/>
    public SceneObject RightHand { get; } = new("Right hand");

    /// <summary>At the centre of the skull, looking along z.</summary>
    public SceneObject Head { get; } = new("Head");

    /// <summary>On the sole under the ankle, pointing along z.</summary>
    public SceneObject LeftFoot { get; } = new("Left foot");

    /// <inheritdoc cref="LeftFoot"/>
    public SceneObject RightFoot { get; } = new("Right foot");

    /// <summary>That of the active body.</summary>
    public Physique Physique
    {
        get
        {
            int state = Bodies.Count - 1;
            while (state > 0 && !Bodies[state].Active)
                state--;
            return Physique.Of(Gender, state);
        }
    }

    public Pose Pose { get; private set; }

    public static Material NewMaterial(Texture? diffuse = null) => new() { Diffuse = diffuse, Outline = OutlineWidth };

    public void Dress(Look look)
    {
        Skin.Diffuse = Looks.OutfitPaint(Gender, look.Tone, look.Outfit);
        for (int state = 0; state < Bodies.Count; state++)
            Bodies[state].Active = state == look.State;
        for (int style = 0; style < Hairs.Count; style++)
            Hairs[style].Active = style == look.Hair;
        Hairs[look.Hair].Material.Diffuse = Looks.StylePaint(Gender, look.Hair, look.HairColour);
    }

    /// <summary>Adds a mesh that is skinned to this figure's bones.</summary>
    public Model Wear(Mesh mesh, Material material) => Add(new Model(mesh.Name) { Mesh = mesh, Material = material, Bones = bones });

    /// <summary>Strikes a pose at once and holds it: for pictures and tests.</summary>
    public void Show(in Pose pose)
    {
        Pose = pose;
        Solve(seconds: 0);
    }

    /// <summary>What a clip's sampler calls: moves the pose <paramref name="weight"/> of the way to another.</summary>
    public void Blend(in Pose pose, float weight) => Pose = weight >= 1 ? pose : Pose.Lerp(Pose, pose, weight);

    /// <summary>Attaches an animator that plays the clips; the blended pose is solved once a frame.</summary>
    public Animator Animate(IReadOnlyList<Clip> clips)
    {
        var animator = new Animator(clips);
        animator.Sampled += () => Solve(Time.Delta);
        return Attach(animator);
    }

    private void Solve(float seconds)
    {
        var body = Physique;
        Rig.Solve(Pose, body, bones);
        swing.Step(bones, seconds);
        extras.Mesh = Outfit.PaintedAs(Skin.Diffuse)?.ExtrasFor(body);
        sinceBlink = (sinceBlink + seconds) % BlinkEvery;
        Skin.Decal = FacePaint.Of(Gender, Pose switch
        {
            { Joy: > .5f } => Expression.Laugh,
            { Joy: < -.5f } => Expression.Dazed,
            { Effort: > .7f } => Expression.Strain,
            { Effort: > .33f } => Expression.Focus,
            _ => sinceBlink < BlinkLasts ? Expression.Blink : Expression.Smile,
        });

        Follow(Head, Bone.Head, Matrix4x4.CreateTranslation(Rig.HeadCentre));
        Follow(LeftHand, Bone.Hand, Rig.RestGrip(body, BodySide.Left));
        Follow(RightHand, Bone.Hand.On(BodySide.Right), Rig.RestGrip(body, BodySide.Right));
        Follow(LeftFoot, Bone.Foot, Matrix4x4.Identity);
        Follow(RightFoot, Bone.Foot.On(BodySide.Right), Matrix4x4.Identity);
    }

    private void Follow(SceneObject point, Bone bone, in Matrix4x4 atRest)
    {
        var posed = atRest * bones[(int)bone];
        (point.LocalPosition, point.LocalRotation) = (posed.Translation, Quaternion.CreateFromRotationMatrix(posed));
    }
}
