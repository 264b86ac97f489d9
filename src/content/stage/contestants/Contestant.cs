namespace RepsAndRunway.Content;

/// <summary>A figure on the stage with its wardrobe, its effects and its pool of light. The player's has the hair of the gym.
/// It draws <see cref="EventAnimationCatwalk"/> and <see cref="CharacterCatWalk"/>.</summary>
internal sealed class Contestant : SceneObject
{
    private const float FallenX = 1.25f, ArrowY = 2.12f;

    private static readonly Mesh Spotlight = Modeller.Mesh("Spotlight", pool => pool
        .Blob(Color.White.WithAlpha(.5f), new(0, .0038f, 0), new Vector2(.78f), core: .7f));

    private static readonly Mesh Arrow = Modeller.Mesh("Arrow", arrow => arrow
        .Face(Color.White, new(0, -.035f), new(.135f, .135f), new(-.135f, .135f))
        .Extrude(Palette.Green, .01f, new(0, 0), new(.09f, .115f), new(-.09f, .115f)));

    private static Material Pointer => PointerSlot.Value;

    private static readonly RunLocal<Material> PointerSlot = new(() => new() { Shading = Shading.Unlit, DoubleSided = true });

    public Contestant(Gender gender, bool isRival)
        : base(isRival ? "Rival" : "Player")
    {
        float side = isRival ? 1 : -1;
        var model = new FashionFigure(gender, isRival ? AnyHair(gender) : OwnHair());
        var figure = Add(model.Figure);
        var kick = figure.Attach(new EventAnimationCatwalk());
        var mover = Attach(new ContestantAnimator(figure, kick));
        (Active, LocalPosition) = (false, new Vector3(side * Runway.Lane, 0, Runway.EntranceZ));
        Add(new Prop(Spotlight) { Material = Prop.Translucent });

        // Only the player sets the boards off.
        if (!isRival)
            Attach(new Collider { Center = Vector3.UnitY, Size = new(.2f, 2, .2f) });

        // Sparkles are left behind by a walker, so they start a little ahead.
        kick.character = Rules = Attach(new CharacterCatWalk
        {
            anim = mover.Animator,
            isBOT = isRival,
            xDistanceAttack = Runway.Lane,
            xDeath = side * FallenX,
            arrow = isRival ? null : Add(new Prop(Arrow) { Material = Pointer }.Cycling(2 * StagePaint.Beat, Hover)),
            tfEmoji = Add(new SceneObject("Emoji") { LocalPosition = new(side * .3f, 1.58f, .2f) }),
            mucleBodys = figure.Bodies,
            harts = model.Hats,
            shoes = model.Shoes,
            mtoutFits = figure.Skin,
            mtShoeBoy = model.ShoeMaterial,
            fxHart = figure.Head.Add(StageEffects.Sparkle(new(0, .16f, .25f), new(.28f, .16f, .2f), count: 12)),
            fxOutFit = Add(StageEffects.Sparkle(new(0, 1, .35f), new(.45f, .6f, .25f), count: 26)),
            fxShoe1 = figure.LeftFoot.Add(StageEffects.Sparkle(new(0, .12f, .2f), new(.16f, .1f, .2f), count: 7)),
            fxShoe2 = figure.RightFoot.Add(StageEffects.Sparkle(new(0, .12f, .2f), new(.16f, .1f, .2f), count: 7)),
            fxFight = figure.Add(StageEffects.Impact()),
        });
    }

    public CharacterCatWalk Rules { get; }

    private static Look OwnHair() =>
        new(Hair: DataManager.CharacterAsset.getIdHair(), HairColour: DataManager.CharacterAsset.getIdHairColor());

    /// <summary>Never in the player's colour, so that the two can be told apart.</summary>
    private static Look AnyHair(Gender gender) => new(
        Hair: Dice.Range(0, Looks.Hairs(gender)),
        HairColour: (OwnHair().HairColour + Dice.Range(1, Looks.HairColours)) % Looks.HairColours);

    /// <summary>The arrow shrinks away as the camera zooms in, or it would fill a close-up.</summary>
    private static void Hover(Prop arrow, float phase)
    {
        arrow.LocalPosition = Vector3.UnitY * (ArrowY + .035f * float.SinPi(2 * phase));
        arrow.LocalScale = new Vector3(1 - StageCamera.Closeness);
    }
}
