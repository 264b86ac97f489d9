/*
 * Builds small scenes in a sandbox, has the renderer draw them and checks the pixels that come
 * back. Draw runs a script with Graphics.Captures, where Screen.Capture gives a picture on
 * request. Tests that set Graphics.Frames step through frames instead, to see what shows while
 * meshes, textures and portraits are still being made. Several of these hold the making back with
 * an event inside the factory, check the state, then set the event and wait for the result.
 * Pictures are 720 by 1280, so that canvas units can be read as pixels, counted from the lower
 * left.
 */
namespace RepsAndRunway.Tests;

[Collection(DisplayFactAttribute.Collection), Trait("Needs", "Display")]
public class RendererTests
{
    private static readonly Color Blue = new(0, 0, 1);

    [DisplayFact]
    public void The_canvas_fills_clips_and_fades_over_the_scene() => Draw(() =>
    {
        // A negative margin makes the image reach 50 units past its parent on each side, so the
        // parent has something to clip.
        var tooLarge = new Image { Place = Place.Fill(-50) };
        Scenes.Base.Add(new Camera { Background = Blue });
        Scenes.Base.Add(new Canvas
        {
            Children =
            [
                new Image { Sprite = Square("red"), KeepsAspect = false, Fill = .5f, Place = Place.BottomLeft(0, 0, 200, 100) },
                new Image { Color = Color.Red, Fill = .25f, FillKind = FillKind.Radial, Place = Place.BottomLeft(0, 200, 200, 200) },
                new Widget { Clips = true, Alpha = .5f, Place = Place.BottomLeft(0, 500, 100, 100), Children = [tooLarge] },
            ],
        });

        // Each pair of spots lies on either side of an edge. Half of 200 ends at x = 100, between
        // 90 and 110. A quarter turn about (100, 300) covers the upper right at (150, 350) but not
        // the lower right at (150, 250). White at half alpha over blue gives (.5, .5, 1), and past
        // the clip at x = 100 the blue is bare.
        var picture = App.Host.Screen.Capture();
        (int X, int Y, Color Color)[] expected =
            [(90, 50, Color.Red), (110, 50, Blue), (150, 350, Color.Red), (150, 250, Blue), (90, 550, new(.5f, .5f, 1)), (110, 550, Blue)];
        Assert.All(expected, spot => AssertColor(spot.Color, picture, spot.X, spot.Y));
    });

    [DisplayFact]
    public void Text_in_any_script_stays_in_its_box() => Draw(() =>
    {
        // At size 60 the texts are far too long for 240 units on one line, so they must shrink or
        // wrap to fit.
        var label = new Label { FontSize = 60, OutlineWidth = 3, Place = Place.Center(240, 120) };
        Scenes.Base.Add(new Canvas { Children = [label] });
        string[] texts = ["Donaudampfschifffahrtsgesellschaft", "Ежедневная награда ждёт вас", "每日奖励正在等着你，快来领取吧。"];
        foreach (string text in texts)
        {
            (label.Text, label.Wraps) = (text, false);
            var oneLine = InkBounds(App.Host.Screen.Capture());
            label.Wraps = true;
            var wrapped = InkBounds(App.Host.Screen.Capture());

            // Ink equals its own intersection with the box just when it lies wholly inside, give
            // or take 2 units.
            Assert.All([oneLine, wrapped], ink => Assert.Equal(ink, ink.Intersect(label.ScreenRect.Grow(2))));
            // The lower bound keeps the text from being shrunk more than it needs: one line has to
            // use nearly the full width.
            Assert.InRange(oneLine.Size.X, 210, 240);
            // This compares two truths. The German word has no place to break and has to stay
            // below twice the height of one line, while the other two texts have to reach it by
            // wrapping.
            Assert.Equal(text.StartsWith("Donau"), wrapped.Size.Y < 2 * oneLine.Size.Y);
        }
    });

    [DisplayFact]
    public void A_skinned_mesh_follows_its_bone_into_view_and_a_portrait_of_it_has_no_dark_fringe() => Draw(() =>
    {
        // The triangle stands around x = 50, out of the camera's sight. The bone moves it by -50
        // to the origin, so nothing would show if the skin were ignored.
        Vector3[] corners = [new(49, -1, 0), new(51, -1, 0), new(50, 1, 0)];
        // The whole weight lies on the first of the four bones, index 0.
        var skin = new BoneWeights(0, 0, 0, 0, Vector4.UnitX);
        Vector3[] normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ];
        var mesh = new Mesh("Far away", () => new MeshData(corners, normals, [0, 1, 2]) { Skin = [skin, skin, skin] });
        var camera = new Camera { LocalPosition = new(0, 0, 5), Target = Vector3.Zero };
        var model = new Model { Mesh = mesh, Bones = [Matrix4x4.CreateTranslation(-50, 0, 0)], Material = { Shading = Shading.Unlit } };
        var tree = new SceneObject { Children = [camera, model] };

        var pixels = App.Host.Screen.Capture(camera, 64, 64).Rgba.Chunk(4).ToList();
        // Some pixels must be partly covered, or the next check would say nothing about edges.
        // Their red has to stay near 255 too: an edge mixed with an empty black background would
        // come out darker.
        Assert.Contains(pixels, rgba => rgba[3] is > 64 and < 192);
        Assert.All(pixels.Where(rgba => rgba[3] > 64), rgba => Assert.InRange(rgba[0], 250, 255));

        // The same tree now goes through a portrait on the canvas, whose middle is (360, 640).
        var portrait = new Sprite(new Texture("Portrait", new Portrait(new(64), () => tree)));
        Scenes.Base.Add(new Canvas { Children = [new Image { Sprite = portrait, Place = Place.Center(200, 200) }] });
        AssertColor(Color.White, App.Host.Screen.Capture(), 360, 640);
    });

    [DisplayFact]
    public void A_portrait_is_arranged_by_a_worker_while_the_frames_go_on()
    {
        using var sandbox = new Sandbox { Graphics = Graphics.Frames, PictureSize = (720, 1280) };
        sandbox.Bare(player =>
        {
            int? arrangedOn = null;
            var portrait = new Sprite(new Texture("Portrait", new Portrait(new(64), () =>
            {
                // Noted inside the factory, so it names the thread that arranges the tree, to be
                // compared with the test's own.
                arrangedOn = Environment.CurrentManagedThreadId;
                return new SceneObject { Children = [new Camera()] };
            })));
            player.Step();
            Scenes.Base.Add(new Canvas { Children = [new Image { Sprite = portrait, Place = Place.Center(200, 200) }] });

            player.WaitUntil(() => arrangedOn is not null);
            Assert.NotEqual(Environment.CurrentManagedThreadId, arrangedOn);
        });
    }

    [DisplayFact]
    public void A_portrait_drawn_some_rows_a_frame_is_the_one_drawn_at_once()
    {
        using var sandbox = new Sandbox { Graphics = Graphics.Frames, PictureSize = (720, 1280) };
        sandbox.Bare(player =>
        {
            // Large enough to take several frames, with edges that cross every band of rows.
            var image = new Image { Sprite = SlantingPortrait(), Place = Place.Center(600, 600) };
            Scenes.Base.Add(new Canvas { Children = [image] });
            player.Step(30);
            var inFrames = App.Host.Screen.Capture();
            // A new sprite with a texture and portrait of its own, so the capture has to draw it
            // afresh and cannot reuse the rows that the frames have drawn.
            image.Sprite = SlantingPortrait();
            var atOnce = App.Host.Screen.Capture();

            // Guards the comparison below, which two empty pictures would also pass. That one
            // allows each byte a difference of 2 for rounding.
            Assert.Contains(atOnce.Rgba.Chunk(4), rgba => rgba[0] > 250);
            Assert.Equal(0, atOnce.Rgba.Zip(inFrames.Rgba).Count(pair => Math.Abs(pair.First - pair.Second) > 2));
        });
    }

    [DisplayFact]
    public void Behind_a_cover_the_frames_go_on_while_a_loaded_scene_is_made_and_the_screen_says_when_it_is_whole()
    {
        using var sandbox = new Sandbox { Graphics = Graphics.Frames, PictureSize = (720, 1280) };
        using var gate = new ManualResetEventSlim();
        bool isBuilt = false;
        var mesh = new Mesh("Slow", () =>
        {
            // The wait ends after ten seconds even if the gate stays shut, so a failed test does
            // not leave the factory blocked for good.
            gate.Wait(TimeSpan.FromSeconds(10));
            isBuilt = true;
            return new MeshData([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [0, 1, 2]);
        });
        sandbox.Bare(player =>
        {
            // The black image over the whole screen is the cover behind which the scene is loaded.
            Scenes.Base.Add(new Canvas { Children = [new Image { Color = Color.Black, Place = Place.Fill(0) }] });
            player.Step();
            Scenes.Register("Slow to make", () => [new Camera(), new Model { Mesh = mesh }]);
            Scenes.BeginLoad("Slow to make");

            // That these steps return while the mesh still waits at the gate shows that frames do
            // not wait for it. The screen must not call the scene made until the mesh is.
            player.Step(3);
            Assert.False(isBuilt);
            Assert.False(App.Host.Screen.HasMadeScenes);
            gate.Set();
            player.WaitUntil(() => App.Host.Screen.HasMadeScenes);
            Assert.True(isBuilt);
        });
    }

    [DisplayFact]
    public void Behind_a_cover_a_hidden_portrait_that_keeps_its_picture_is_taken_before_the_screen_says_the_scene_is_whole()
    {
        using var sandbox = new Sandbox { Graphics = Graphics.Frames, PictureSize = (720, 1280) };
        using var gate = new ManualResetEventSlim();
        bool isArranged = false;
        var portrait = new Sprite(new Texture("Held", new Portrait(new(64), () =>
        {
            gate.Wait(TimeSpan.FromSeconds(10));
            isArranged = true;
            return new SceneObject { Children = [new Camera()] };
        })));
        sandbox.Bare(player =>
        {
            Scenes.Base.Add(new Canvas { Children = [new Image { Color = Color.Black, Place = Place.Fill(0) }] });
            player.Step();
            // The image is inactive, so drawing alone would not ask for its portrait. KeepsPicture
            // is what has it taken ahead, and the screen has to wait for that as well.
            var hidden = new Image { Sprite = portrait, KeepsPicture = true, Place = Place.Center(200, 200), Active = false };
            Scenes.Register("Judged", () => [new Canvas { Children = [hidden] }]);
            Scenes.BeginLoad("Judged");

            player.Step(3);
            Assert.False(App.Host.Screen.HasMadeScenes);
            gate.Set();
            player.WaitUntil(() => App.Host.Screen.HasMadeScenes);
            Assert.True(isArranged);
        });
    }

    [DisplayFact]
    public void The_textures_of_hidden_models_are_painted_ahead_a_few_at_a_time_until_all_are_made()
    {
        const int Looks = 6;
        using var sandbox = new Sandbox { Graphics = Graphics.Frames, PictureSize = (720, 1280) };
        using var gate = new ManualResetEventSlim();
        int begun = 0;
        Vector3[] corners = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ];
        var mesh = new Mesh("Flat", () => new MeshData(corners, normals, [0, 1, 2]));
        string Paint()
        {
            // Counts a painting as it begins, before the gate, so that those under way can be seen
            // while none has finished. Paintings may run on several threads, hence the interlocked
            // count.
            Interlocked.Increment(ref begun);
            gate.Wait(TimeSpan.FromSeconds(10));
            return Fill(64, "red");
        }

        sandbox.Bare(player =>
        {
            player.Step();
            Scenes.Register("Wardrobe", () =>
            [
                new Camera(),
                .. Enumerable.Range(0, Looks).Select(i => new Model
                {
                    Mesh = mesh, Active = false, Material = { Diffuse = new Texture($"Look {i}", new Drawing(new(64), Paint)) },
                }),
            ]);
            Scenes.BeginLoad("Wardrobe");

            player.Step(10);
            // With the gate shut, ten frames may start one or two of the six paintings. Once it
            // opens, all six have to begin although their models stay hidden.
            Assert.InRange(Volatile.Read(ref begun), 1, 2);
            gate.Set();
            player.WaitUntil(() => Volatile.Read(ref begun) == Looks);
        });
    }

    [DisplayFact]
    public void A_figure_that_lacks_a_part_shows_as_it_last_was_whole_and_not_at_all_before_it_first_is()
    {
        using var sandbox = new Sandbox { Graphics = Graphics.Frames, PictureSize = (720, 1280) };
        using ManualResetEventSlim hairMade = new(), newHairMade = new();
        Color lime = new(0, 1, 0);
        // All three parts are given this one array, which makes them parts of one figure.
        var skeleton = new[] { Matrix4x4.Identity };
        var body = Part("Body", -.45f, Color.Red, made: null);
        var hair = Part("Hair", .45f, Blue, hairMade);
        var newHair = Part("New hair", .45f, lime, newHairMade);
        newHair.Active = false;
        sandbox.Bare(player =>
        {
            player.Step();
            Scenes.Base.Add(new Camera { LocalPosition = new(0, 0, 5), Target = Vector3.Zero });
            Scenes.Base.Add(new SceneObject { Children = [body, hair, newHair] });
            // The body has nothing to wait for, yet it must stay unseen as long as the hair is
            // missing, so both sides are black.
            player.Step(5);
            AssertShown(Color.Black, Color.Black);

            hairMade.Set();
            player.WaitUntil(() => IsShownOnTheRight(Blue));
            AssertShown(Color.Red, Blue);

            (hair.Active, newHair.Active) = (false, true);
            // The old hair is switched off and the new one is not built yet, so the figure has to
            // keep its last whole look: red and blue.
            player.Step(5);
            AssertShown(Color.Red, Blue);

            newHairMade.Set();
            player.WaitUntil(() => IsShownOnTheRight(lime));
            AssertShown(Color.Red, lime);

            void AssertShown(Color left, Color right)
            {
                var shown = player.StepShown();
                // The parts stand at -.45 and .45, which the camera puts 183 pixels to either side
                // of the middle: 360 - 183 = 177 and 360 + 183 = 543.
                AssertColor(left, shown, 177, 640);
                AssertColor(right, shown, 543, 640);
            }

            // Each look steps a frame of its own, so waiting on it also moves the game along.
            bool IsShownOnTheRight(Color color) => IsColor(color, player.StepShown(), 543, 640);
        });

        // A square on one skeleton with the others, which is built once it may be.
        Model Part(string name, float x, Color color, ManualResetEventSlim? made)
        {
            Vector3[] corners = [new(x - .25f, -.25f, 0), new(x + .25f, -.25f, 0), new(x + .25f, .25f, 0), new(x - .25f, .25f, 0)];
            var mesh = new Mesh(name, () =>
            {
                // A part without an event is built at once, and one with an event when it is set,
                // or after ten seconds.
                made?.Wait(TimeSpan.FromSeconds(10));
                return new MeshData(corners, [.. corners.Select(_ => Vector3.UnitZ)], [0, 1, 2, 0, 2, 3]);
            });
            return new Model { Mesh = mesh, Bones = skeleton, Material = { Shading = Shading.Unlit, Color = color } };
        }
    }

    /// <summary>
    /// None of the triangle's edges is level or upright, so a band of rows out of place would break
    /// them visibly. Each call makes a new texture and portrait, and nothing drawn for one sprite
    /// serves another.
    /// </summary>
    private static Sprite SlantingPortrait()
    {
        Vector3[] corners = [new(-1, -1, 0), new(1, -.6f, 0), new(-.2f, 1, 0)];
        Vector3[] normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ];
        var mesh = new Mesh("Slanting", () => new MeshData(corners, normals, [0, 1, 2]));
        var camera = new Camera { LocalPosition = new(0, 0, 3), Target = Vector3.Zero };
        var tree = new SceneObject { Children = [camera, new Model { Mesh = mesh, Material = { Shading = Shading.Unlit } }] };
        return new Sprite(new Texture("Portrait", new Portrait(new(400), () => tree)));
    }

    [DisplayFact]
    public void A_hull_drawn_as_an_outline_alone_rims_the_solid_it_wraps_and_does_not_cover_it() => Draw(() =>
    {
        // The last range runs fastest, so a corner's index is 4 for positive x, plus 2 for
        // positive y, plus 1 for positive z: corner 5 is (.5, -.5, .5). The faces below count on
        // this order.
        Vector3[] corners = [.. from x in (int[])[-1, 1] from y in (int[])[-1, 1] from z in (int[])[-1, 1] select new Vector3(x, y, z) * .5f];
        int[] faces =
        [
            0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3,
        ];
        // A corner's direction from the middle serves as its normal, so the faces that meet there
        // share it.
        var cube = new Mesh("Cube", () => new MeshData(corners, [.. corners.Select(Vector3.Normalize)], faces));
        var camera = new Camera { LocalPosition = new(1, 1.5f, 3), Target = Vector3.Zero };
        var solid = new Model { Mesh = cube, Material = { Shading = Shading.Unlit } };
        var hull = new Model { Mesh = cube, Material = { Shading = Shading.Unlit, Color = Color.Red, Outline = .1f, OutlineOnly = true } };
        _ = new SceneObject { Children = [camera, solid, hull] };

        var picture = App.Host.Screen.Capture(camera, 128, 128);
        // The hull wraps the solid entirely, so a white middle shows that it does not cover it.
        // The red pixels have to come from the rim around it.
        AssertColor(Color.White, picture, 64, 64);
        Assert.Contains(picture.Rgba.Chunk(4), rgba => rgba[0] > 60 && rgba[1] < 10);
    });

    [DisplayFact]
    public void A_texture_let_go_of_and_made_again_of_another_picture_shows_that_picture() => Draw(() =>
    {
        Vector3[] corners = [new(-1, -1, 0), new(1, -1, 0), new(0, 1, 0)];
        Vector3[] normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ];
        var mesh = new Mesh("Painted", () => new MeshData(corners, normals, [0, 1, 2]) { Uvs = [new(0, 0), new(1, 0), new(.5f, 1)] });
        var camera = new Camera { LocalPosition = new(0, 0, 3), Target = Vector3.Zero };
        var model = new Model { Mesh = mesh, Material = { Shading = Shading.Unlit } };
        _ = new SceneObject { Children = [camera, model] };

        // More pictures of one size than the textures' budget holds, so that textures are let go of and made again for others.
        (string Fill, Color Color)[] paints = [("red", Color.Red), ("blue", Blue), ("lime", new(0, 1, 0))];
        for (int i = 0; i < 40; i++)
        {
            // Colours take turns, so two textures in a row differ, and one that still held the
            // picture before it would fail the check.
            var (fill, color) = paints[i % paints.Length];
            model.Material.Diffuse = new Texture($"{fill} {i}", new Drawing(new(512), () => Fill(512, fill)));
            // The spot is midway across and a little below the middle of the 32 by 32 picture,
            // where the triangle is broad.
            AssertColor(color, App.Host.Screen.Capture(camera, 32, 32), 16, 12);
        }
    });

    [DisplayFact]
    public void Pages_of_pictures_let_go_of_and_used_again_show_what_they_now_hold_and_what_was_on_them_is_made_again() => Draw(() =>
    {
        // Four such pictures fill a page, and many more than the pages' budget holds are shown in turn, with one from long ago.
        const int Side = 500, LongAgo = 30;
        var shown = new Image { Place = Place.BottomLeft(0, 0, Side, Side) };
        var again = new Image { Place = Place.TopLeft(0, 0, Side, Side) };
        Scenes.Base.Add(new Canvas { Children = [shown, again] });
        (string Fill, Color Color)[] paints = [("red", Color.Red), ("blue", Blue), ("lime", new(0, 1, 0))];
        List<Sprite> sprites = [];
        for (int i = 0; i < 3 * LongAgo; i++)
        {
            var (fill, color) = paints[i % paints.Length];
            sprites.Add(shown.Sprite = new(new Texture($"{fill} {i}", new Drawing(new(Side), () => Fill(Side, fill)))));
            // Shows the sprite from 30 rounds ago, or the first one until there are so many: round
            // 45 shows sprite 15, whose picture may have been let go of since.
            again.Sprite = sprites[Math.Max(0, i - LongAgo)];
            var picture = App.Host.Screen.Capture();
            AssertColor(color, picture, 250, 250);
            // The upper image hangs from the top edge, so its middle is at 1280 - 250 = 1030.
            AssertColor(paints[Math.Max(0, i - LongAgo) % paints.Length].Color, picture, 250, 1030);
        }
    });

    /// <summary>
    /// Gives each script a fresh sandbox, so scenes and textures of one test do not reach the next.
    /// </summary>
    private static void Draw(Action script)
    {
        using var sandbox = new Sandbox { Graphics = Graphics.Captures, PictureSize = (720, 1280) };
        sandbox.Bare(_ => script());
    }

    private static Sprite Square(string fill) => new(new Texture(fill, new Drawing(new(8), () => Fill(8, fill))));

    private static string Fill(int side, string fill) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}"><rect width="{side}" height="{side}" fill="{fill}"/></svg>""";

    /// <summary>
    /// Rows are stored from the top while y counts from the bottom. In a picture of 720 by 1280,
    /// (90, 50) is in row 1229, at byte (1229 * 720 + 90) * 4 = 3539880.
    /// </summary>
    private static int Offset(Pixels picture, int x, int y) => ((picture.Height - 1 - y) * picture.Width + x) * 4;

    /// <summary>
    /// The answer is a plain yes or no, for use in waiting, where AssertColor would end the test at
    /// the first wrong frame. Both let a channel be off by up to 5 of 255 and leave alpha out.
    /// </summary>
    private static bool IsColor(Color expected, Pixels picture, int x, int y)
    {
        var rgb = picture.Rgba.AsSpan(Offset(picture, x, y), 3);
        return Math.Abs((rgb[0] / 255f) - expected.R) < .02f && Math.Abs((rgb[1] / 255f) - expected.G) < .02f
            && Math.Abs((rgb[2] / 255f) - expected.B) < .02f;
    }

    private static void AssertColor(Color expected, Pixels picture, int x, int y)
    {
        float[] channels = [.. picture.Rgba.Skip(Offset(picture, x, y)).Take(3).Select(channel => channel / 255f)];
        Assert.Equal([expected.R, expected.G, expected.B], channels, (a, b) => Math.Abs(a - b) < .02f);
    }

    /// <summary>
    /// Takes a red value above 64 as ink. The corners are pixel indices, so ink from x = 10 to 12
    /// has a width of 2. Without any ink, Aggregate throws and the test fails.
    /// </summary>
    private static Rect InkBounds(Pixels picture)
    {
        var ink = (from y in Enumerable.Range(0, picture.Height)
                   from x in Enumerable.Range(0, picture.Width)
                   where picture.Rgba[Offset(picture, x, y)] > 64
                   select new Vector2(x, y)).ToList();
        return new Rect(ink.Aggregate(Vector2.Min), ink.Aggregate(Vector2.Max));
    }
}
