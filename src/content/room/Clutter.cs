/*
 * Places the loose things of the room and paints the floor shadows. Each Thing holds a spot, a
 * facing, a shadow size and its own mesh; Build turns them into props and adds one translucent
 * mesh with all the shadows. That mesh reads the same positions and angles from Things, so an
 * entry edited there takes its shadow along, but a prop moved after Build does not. Plant and the
 * private methods below only describe shapes.
 */
using static RepsAndRunway.Content.RoomPaint;

namespace RepsAndRunway.Content;

/// <summary>What stands on the floor whatever the player has bought, and the shadows of all that is fixed.</summary>
internal static class Clutter
{
    /// <summary>Each is a mesh of its own, because most are out of view while the athlete trains.</summary>
    private static readonly ImmutableArray<Thing> Things =
    [
        new("Corner palm", new(-2.18f, -2.28f), Facing: 20, new(.3f), palm => palm.Plant(Trim, leaves: 10)),
        new("Water cooler", new(1.42f, -2.32f), Facing: 0, new(.32f), WaterCooler),
        new("Mat basket", new(.62f, -2.18f), Facing: 0, new(.3f), MatBasket),
        new("Jump boxes", new(-1.5f, .98f), Facing: 58, new(.68f, .42f), JumpBoxes),
        new("Kit bag", new(-.82f, 1.66f), Facing: 40, new(.52f, .34f), KitBag),
    ];

    private static readonly Mesh Shadows = Modeller.Mesh("Room shadows", floor =>
    {
        // One strip of shade serves both walls. Turned by 90 degrees alone, the second would run
        // out of the room, so it is mirrored first.
        floor.At(Room.Corner, corner => corner
            .With(AlongWall)
            .At(Vector3.Zero, new(0, 90, 0), left => left.Scaled(new(-1, 1, 1), AlongWall)));
        floor.Blob(ContactShadow.Tint, new(-2.22f, 0, -.18f), new(.42f, .85f), core: .6f);
        foreach (var thing in Things)
            floor.At(thing.Position, thing.Angles, spot => spot.Blob(ContactShadow.Tint, Vector3.Zero, thing.Shadow, core: .5f));
    });

    public static IEnumerable<SceneObject> Build() =>
    [
        .. Things.Select(thing => thing.Build()),
        new Prop(Shadows) { Material = Prop.Translucent, LocalPosition = new(0, ContactShadow.Lift, 0) },
    ];

    /// <summary>A pot with broad leaves, about a metre high.</summary>
    public static Modeller Plant(this Modeller modeller, Color pot, int leaves)
    {
        const float GoldenAngle = 137.5f, Soil = .3f;
        // The rim is given twice to keep its edge sharp, and the pot ends at radius .16, just
        // where the soil begins.
        return modeller
            .Lathe(pot, Vector3.Zero, new(.12f, 0), new(.17f, .12f), new(.185f, Soil), new(.185f, Soil), new(.16f, Soil))
            .Lathe(Color.Hex(0x9a6a55), Vector3.Zero, new(.16f, Soil), new(0, Soil))
            .Repeat(leaves, (plant, i) =>
            {
                // Leaf 0 is the tallest and most upright. Of ten leaves, the last has an age of
                // .9, a stalk of .186 and a lean of 29.4 degrees. With no leaves, Repeat never
                // gets here to divide.
                float age = (float)i / leaves, stalk = .42f - .26f * age;
                // Mixes the shades out of order, so that successive leaves differ: 0, 1, 2/3, 1/3,
                // then 0 again.
                var green = Color.Lerp(Leaf.Lighter(.25f), Leaf.Darker(.15f), i * 3 % 4 / 3f);
                // The stalk runs .05 on into the blade, so that no gap shows where the blade tilts
                // away. The scaling flattens a round blade of radius .04 to .104 by .028.
                plant.At(new(0, Soil, 0), new(6 + 26 * age, GoldenAngle * i, 0), stem => stem
                    .Beam(Leaf.Darker(.3f), Vector3.Zero, new(0, stalk + .05f, 0), .016f, .016f, .004f)
                    .At(new(0, stalk, 0), new(10 + 22 * age, 0, 0), blade => blade.Scaled(new(2.6f, 1, .7f), flat => flat
                        .Lathe(green, Vector3.Zero, new(0, 0), new(.032f, .06f), new(.04f, .15f), new(.026f, .28f), new(0, .38f)))));
            });
    }

    private static void AlongWall(Modeller floor) => floor.Quad(
        ContactShadow.Tint.WithAlpha(0), ContactShadow.Tint.WithAlpha(.2f), new(0, 0, .4f), new(6, 0, .4f), new(6, 0, 0), Vector3.Zero);

    /// <summary>
    /// The body is .88 high, which is where the bottle starts, so its open foot is hidden. The
    /// band's radius of .16 just clears the bottle's .155.
    /// </summary>
    private static void WaterCooler(Modeller cooler) => cooler
        .Box(Trim, new(0, .44f, 0), new(.36f, .88f, .34f), .05f)
        .Box(Iris, new(0, .62f, .16f), new(.24f, .24f, .03f))
        .Box(Palette.Blue, new(-.055f, .68f, .185f), new(.04f, .06f, .04f))
        .Box(Palette.Pink, new(.055f, .68f, .185f), new(.04f, .06f, .04f))
        .Lathe(Color.Hex(0x7ccbff), new(0, .88f, 0), new(.05f, 0), new(.15f, .08f), new(.155f, .34f), new(.12f, .39f), new(0, .4f))
        .Disc(Color.Hex(0xc4eaff), new(0, 1.09f, 0), Vector3.UnitY, .16f, .035f);

    private static void MatBasket(Modeller basket) => basket
        .Disc(Birch.Darker(.2f), new(0, .17f, 0), Vector3.UnitY, .2f, .34f, .03f)
        .Disc(Trim, new(0, .32f, 0), Vector3.UnitY, .215f, .05f)
        .Repeat(3, (mats, i) => mats.At(Vector3.Zero, new(0, 120 * i + 30, 0), mat => mat
            .At(new(0, .4f + .04f * i, .11f), new(-82, 0, 0), upright => upright.Roll(Pastel(i + 2), Vector3.Zero, .075f, .6f))));

    private static void JumpBoxes(Modeller boxes) => boxes.Repeat(2, (pair, i) =>
    {
        // The boxes are .3 and .46 high, and placing each at half its height stands it on the
        // floor. The bottle further down rests on the first box, so its height of .3 must follow
        // this one.
        float height = .3f + .16f * i;
        pair.At(new(.27f - .54f * i, height / 2, 0), new(0, 8 * i, 0), box => box
            .Box(i == 0 ? Butter : Lagoon, Vector3.Zero, new(.48f, height, .46f), .05f)
            .Box(Trim, new(0, height / 2 - .08f, 0), new(.488f, .03f, .468f), .012f)
            .At(new(0, -.04f, .232f), front => front.Face(Trim, Outlines.Star(.075f))));
    }).Bottle(Blush, new(.3f, .3f, .02f));

    /// <summary>
    /// The ends of the handle lie inside the bag, about .146 from its axis against a radius of .17,
    /// so they never show. Straps and heart stand slightly proud of the surface.
    /// </summary>
    private static void KitBag(Modeller bag) => bag
        .Disc(Blush, new(0, .16f, 0), Vector3.UnitX, .17f, .62f, .06f)
        .Mirrored(side => side.Disc(Trim, new(.14f, .16f, 0), Vector3.UnitX, .176f, .045f, .005f))
        .Tube(Trim, .016f, .1f, new(-.14f, .3f, .04f), new(-.1f, .45f, .04f), new(.1f, .45f, .04f), new(.14f, .3f, .04f))
        .At(new(0, .17f, .171f), front => front.Face(Trim, Outlines.Heart(.06f)));

    /// <param name="Spot">Its x and z.</param>
    /// <param name="Shadow">The radii of its shadow.</param>
    private sealed record Thing(string Name, Vector2 Spot, float Facing, Vector2 Shadow, Action<Modeller> Model)
    {
        /// <summary>
        /// Made once for each entry, so that repeated builds share it.
        /// </summary>
        private readonly Mesh mesh = Modeller.Mesh(Name, Model);

        public Vector3 Position => new(Spot.X, 0, Spot.Y);

        public Vector3 Angles => new(0, Facing, 0);

        public Prop Build() => new(mesh) { Material = Prop.Plain, LocalPosition = Position, LocalAngles = Angles };
    }
}
