namespace RepsAndRunway.Content;

/// <summary>Models one piece of decor. It stands on the origin and faces +z.</summary>
internal delegate void DecorModel(Modeller model, DecorStyle style);

/// <summary>Everything the decor shop sells: its models, its pictures, and where each type stands in the room.</summary>
public static class Furniture
{
    private static readonly Material Inked = new() { Outline = .007f };
    private static readonly Framing Shot = new() { Size = new(156), Zoom = .96f };

    private static readonly Dictionary<TypeDecor, Kind> Kinds = new()
    {
        [TypeDecor.YogaBall] = new(YogaBalls.Sweet, YogaBalls.Bold, new(-1.06f, -1.12f), Facing: 16, new(.4f, .38f), PicturedFrom: 14),
        [TypeDecor.Dumbbell] = new(DumbbellSets.Sweet, DumbbellSets.Bold, new(1.16f, -.98f), Facing: -48, new(.46f, .44f), PicturedFrom: 42),
        [TypeDecor.Sandbag] = new(Sandbags.Sweet, Sandbags.Bold, new(-.84f, -2.3f), Facing: 12, new(.52f, .44f), PicturedFrom: 12),
        [TypeDecor.DumbbellRack] = new(DumbbellRacks.All, DumbbellRacks.All, new(.82f, -2.1f), Room.Yaw, new(.72f, .38f), PicturedFrom: 24),
        [TypeDecor.Rest] = new(RestSeats.Sweet, RestSeats.Bold, new(1.7f, .75f), Facing: -38, new(.82f, .56f), PicturedFrom: -22),
    };

    public static void Register()
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            foreach (var (type, kind) in Kinds)
            {
                var shot = Shot with { Yaw = kind.PicturedFrom, Pitch = type == TypeDecor.Dumbbell ? 26 : 14 };
                foreach (var (index, mesh) in kind.Meshes(gender).Index())
                    Resources.Register(gender.Picture($"decor/{type}-{index}").Name, () => shot.Of(() => new Prop(mesh) { Material = Inked }));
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
            strength = .3f,
            randomness = 50,
        });
        return root;

        SceneObject[] Pieces(TypeDecor type)
        {
            var kind = Kinds[type];
            return [.. kind.Meshes(Gender.Girl).Select((_, index) => root.Add(new SceneObject($"{type} {index}")
            {
                Active = false,
                LocalPosition = new(kind.Spot.X, Room.FloorLevel, kind.Spot.Y),
                LocalAngles = new(0, kind.Facing, 0),
                Children = [new ContactShadow(kind.Shadow.X, kind.Shadow.Y), new Model { Material = Inked }.As(out var model)],
                Components = [new OwnersTaste(model, gender => kind.Meshes(gender)[index])],
            }))];
        }
    }

    /// <param name="Spot">Its x and z in the gym.</param>
    /// <param name="PicturedFrom">The yaw of its picture in the shop.</param>
    private sealed record Kind(DecorModel[] Sweet, DecorModel[] Bold, Vector2 Spot, float Facing, Vector2 Shadow, float PicturedFrom)
    {
        private readonly Mesh[] girls = Styled(Sweet, DecorStyle.Sweet), boys = Styled(Bold, DecorStyle.Bold);

        public Mesh[] Meshes(Gender gender) => gender == Gender.Girl ? girls : boys;

        private static Mesh[] Styled(DecorModel[] models, DecorStyle style) =>
            Array.ConvertAll(models, model => Modeller.Mesh(model.Method.Name, modeller => model(modeller, style)));
    }

    /// <summary>Both characters furnish the same places, so a piece takes the current one's form as it appears.</summary>
    private sealed class OwnersTaste(Model model, Func<Gender, Mesh> meshOf) : Component
    {
        protected override void OnActivate() => model.Mesh = meshOf(DataManager.CharacterAsset.gender);
    }
}
