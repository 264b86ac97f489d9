using System.Collections.Frozen;

namespace RepsAndRunway.Content;

/// <summary>Models one piece of decor. It stands on the origin and faces +z.</summary>
internal delegate void DecorModel(Modeller model, DecorStyle style);

/// <summary>Everything the decor shop sells: its models, its pictures, and where each type stands in the room.
/// It draws <see cref="DecorManager"/>.</summary>
public static class Furniture
{
    private const float Outline = .007f;

    private static Material InShop => InShopSlot.Value;

    private static readonly RunLocal<Material> InShopSlot = new(() => new() { Outline = Outline });

    private static Material InRoom => InRoomSlot.Value;

    private static readonly RunLocal<Material> InRoomSlot = new(() => new() { Outline = Outline });

    private static readonly Framing Shot = new() { Size = new(156), Yaw = 12, Pitch = 14, Zoom = .96f };

    private static readonly FrozenDictionary<TypeDecor, Kind> Kinds = new Dictionary<TypeDecor, Kind>
    {
        [TypeDecor.YogaBall] = new(YogaBalls.Sweet, YogaBalls.Bold) { Spot = new(1.36f, -.72f), Facing = -16, Shadow = new(.4f) },
        [TypeDecor.Dumbbell] = new(DumbbellSets.Sweet, DumbbellSets.Bold)
        {
            Spot = new(1.05f, -1.35f),
            Facing = 24,
            Shadow = new(.48f),
            Picture = Shot with { Yaw = -34, Pitch = 26 },
        },
        [TypeDecor.Sandbag] = new(Sandbags.Sweet, Sandbags.Bold) { Spot = new(.9f, -2.15f), Facing = -8, Shadow = new(.54f, .46f) },
        [TypeDecor.DumbbellRack] = new(DumbbellRacks.All, DumbbellRacks.All)
        {
            Spot = new(-1.05f, -2.3f),
            Facing = Room.Yaw + 90,
            Shadow = new(.76f, .42f),
            Picture = Shot with { Yaw = -30, Pitch = 20 },
        },
        [TypeDecor.Rest] = new(RestSeats.Sweet, RestSeats.Bold)
        {
            Spot = new(-1.18f, -1.4f),
            Facing = 20,
            Scale = .86f,
            Shadow = new(.84f, .58f),
            Picture = Shot with { Yaw = -22 },
        },
    }.ToFrozenDictionary();

    /// <summary>
    /// Pales the furniture and thins its outline, from 0 to 1. The athlete then stands out before it, and it costs half the triangles.
    /// </summary>
    public static void Recede(float share) => (InRoom.Haze, InRoom.Outline) = (Color.Hex(0xf4f0ff, .15f * share), Outline * (1 - share));

    public static void Register()
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            foreach (var (type, kind) in Kinds)
            {
                foreach (var (index, mesh) in kind.Meshes(gender).Index())
                {
                    string path = gender.Picture($"decor/{type}-{index}").Name;
                    Resources.Register(path, () => kind.Picture.Of(() => new Prop(mesh) { Material = InShop }));
                }
            }
        }
    }

    /// <summary>The room's decor, none of it shown yet, with its manager.</summary>
    public static SceneObject Build(SceneObject inTheWay)
    {
        var root = new SceneObject("Decor");
        root.Attach(new DecorManager
        {
            objAlphaRoom = inTheWay,
            objDecorYogaBall = Pieces(TypeDecor.YogaBall),
            objDecorDumbbell = Pieces(TypeDecor.Dumbbell),
            objDecorSandbag = Pieces(TypeDecor.Sandbag),
            objDecorDumbbellRack = Pieces(TypeDecor.DumbbellRack),
            objDecorRest = Pieces(TypeDecor.Rest),
            strength = .24f,
            randomness = 50,
        });
        root.Add(PlacingSparkle.Build());
        return root;

        SceneObject[] Pieces(TypeDecor type) =>
            [.. Kinds[type].Meshes(Gender.Girl).Select((_, index) => root.Add(Kinds[type].Piece($"{type} {index}", index)))];
    }

    /// <summary>One type of decor, with its models in the order of the catalogue.</summary>
    private sealed class Kind(DecorModel[] sweet, DecorModel[] bold)
    {
        private readonly Mesh[] girls = Styled(sweet, DecorStyle.Sweet), boys = Styled(bold, DecorStyle.Bold);

        /// <summary>Its x and z in the gym.</summary>
        public required Vector2 Spot { get; init; }

        public required float Facing { get; init; }

        /// <summary>The radii of its shadow.</summary>
        public required Vector2 Shadow { get; init; }

        /// <summary>What stands behind the athlete is smaller than life, or it would crowd the view.</summary>
        public float Scale { get; init; } = .76f;

        public Framing Picture { get; init; } = Shot;

        public Mesh[] Meshes(Gender gender) => gender == Gender.Girl ? girls : boys;

        public SceneObject Piece(string name, int index) => new(name)
        {
            Active = false,
            LocalPosition = new(Spot.X, Room.FloorLevel, Spot.Y),
            LocalAngles = new(0, Facing, 0),
            LocalScale = new(Scale),
            Children = [new ContactShadow(Shadow.X, Shadow.Y), new Model { Material = InRoom }.As(out var model)],
            Components = [new OwnersTaste(model, gender => Meshes(gender)[index])],
        };

        private static Mesh[] Styled(DecorModel[] models, DecorStyle style) =>
            Array.ConvertAll(models, model => Modeller.Mesh(model.Method.Name, modeller => model(modeller, style)));
    }

    /// <summary>Both characters furnish the same places, so a piece takes the current one's form as it appears.</summary>
    private sealed class OwnersTaste(Model model, Func<Gender, Mesh> meshOf) : Component
    {
        protected override void OnActivate() => model.Mesh = meshOf(DataManager.CharacterAsset.gender);
    }
}
