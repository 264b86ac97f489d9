/*
 * Puts components into small scenes built by hand and photographs each on one contact sheet.
 * Cables, Ropes and FrameRate make the things to look at, Stage gives them a camera, and Widgets
 * lays out the flat ones on a canvas. The local Show then adds the tree, runs the given action to
 * bring it to the right moment, takes the screen and switches the tree off. Things that the action
 * must touch, such as the liquid and the countdown, are made before their tree so that the lambda
 * can hold them.
 */
namespace RepsAndRunway.Playtest;

/// <summary>The components that draw something and that no scene of the game carries.</summary>
internal sealed class ExtrasPage : IGalleryPage
{
    private static readonly Gradient Cool = UIGradient.Set(Palette.Violet, Palette.Teal), Warm = UIGradient.Set(Palette.Gold, Palette.Pink);
    private static readonly Mesh Liquid = Modeller.Mesh("Liquid", m => m.Box(Palette.Blue, Vector3.Zero, new Vector3(1, .7f, .6f), .05f));

    public void Shoot(Sandbox sandbox) => sandbox.Bare(player =>
    {
        var sheet = new ContactSheet(player, columns: 4, 360, 640);
        Show(Stage([.. Cables()]), "catenaries: cube, cylinder, capsule, sphere, line", () => player.Step());
        // The ropes get a wait of 8 where the cables get a single step, so they are taken well
        // after their start.
        Show(Stage([.. Ropes()]), "rope and rope bridge", () => player.Wait(8));

        var liquid = new Prop(Liquid) { Components = [new Wobble { MaxWobble = .05f }] };
        Show(Stage(liquid, FrameRate()), "wobble and frame rate", () =>
        {
            player.Wait(2);
            // The jump to half a unit left comes after a spell at rest, and the tween back to the
            // centre gives the wobble its movement. The last wait of .25 outlasts the tween of .2,
            // so the box is back in the middle of the picture when it is taken.
            liquid.LocalPosition = -Vector3.UnitX / 2;
            liquid.TweenLocalPosition(Vector3.Zero, .2f);
            player.Wait(.25f);
        });

        var (countdown, texts) = (Countdown(), new UITextEffectManager { text = new("Text", () => FloatingText()), timeAnimation = 1 });
        Show(Widgets(countdown, texts), "gradients, countdown, floating text", () =>
        {
            player.Step();
            // The time and the flying text are set only after the tree is in the scene and has had
            // a step.
            countdown.TimeInMinutes = 5;
            texts.DoAnimation("+1.2K", Palette.Gold, new Vector3(360, 160, 0), defaultFontSize: 64);
            player.Wait(.5f);
        });
        sheet.Save("extras");

        // Trees pile up in the base scene, so each is made inactive after its picture; otherwise
        // its camera and contents would still be there for the next one.
        void Show(SceneObject tree, string caption, Action play)
        {
            Scenes.Base.Add(tree);
            play();
            sheet.AddScreen(caption);
            tree.Active = false;
        }
    });

    /// <summary>
    /// The camera stands 6 back on the z axis and looks at the origin, so things belong near z = 0.
    /// </summary>
    private static SceneObject Stage(params SceneObject[] things) => new()
    {
        Children = [new Camera { Position = new Vector3(0, 1, 6), Target = Vector3.Zero, Background = Palette.Panel }, .. things],
    };

    private static SceneObject At(float x, float y) => new() { Position = new Vector3(x, y, 0) };

    /// <summary>
    /// The five pieces hang one below the other between ends 1.8 apart, each with the same slack,
    /// so that their shapes can be compared.
    /// </summary>
    private static IEnumerable<SceneObject> Cables()
    {
        const float Reach = .9f, Slack = 1.2f, Step = .6f;
        float height = 1.6f;
        foreach (var kind in (PrimitiveKind[])[PrimitiveKind.Cube, PrimitiveKind.Cylinder, PrimitiveKind.Capsule, PrimitiveKind.Sphere])
        {
            var (left, right) = (At(-Reach, height), At(Reach, height));
            var cable = new Catenary { p1 = left, p2 = right, primitive = kind, wireCatenary = Slack, wireRadius = .045f };
            yield return new Model { Material = { Color = Palette.Orange }, Components = [cable] };
            // The loop leaves heights of 1.6, 1, .4 and -.2 behind it, and the line below it takes
            // -.8.
            height -= Step;
        }

        var line = new Line { p1 = At(-Reach, height), p2 = At(Reach, height), wireCatenary = Slack };
        yield return new WorldLine { Color = Palette.Violet, Components = [line] };
    }

    private static IEnumerable<SceneObject> Ropes()
    {
        // The rider is handed to the bridge and also yielded as a thing of its own, because the
        // reference alone would not put it in the scene.
        var rider = new WorldSprite { Sprite = Icon.Named("star"), Size = new Vector2(.35f) };
        var rope = new Rope { posStart = At(0, 1.7f), segmentLength = 12, ropeSegLen = .1f, lineWidth = .04f };
        // The ends lie about 1.82 apart, 1.8 across and .3 down, while 21 pieces of .11 come to
        // 2.31, which leaves the bridge some slack.
        var bridge = new RopeBridge
        {
            StartPoint = At(-.9f, 0),
            EndPoint = At(.9f, -.3f),
            segmentLength = 21,
            ropeSegLen = .11f,
            lineWidth = .04f,
            tfPhao = rider,
            distancPhao = 10,
        };
        yield return new WorldLine { Color = Palette.Pink, Components = [rope] };
        yield return new WorldLine { Color = Palette.Teal, Components = [bridge] };
        yield return rider;
    }

    private static SceneObject FrameRate()
    {
        // The four labels stand at x = -.75, -.25, .25 and .75, centred on the camera's axis.
        // Their order here decides which reading each one shows below.
        WorldText[] labels = [.. Enumerable.Range(0, 4).Select(i => new WorldText { Position = new Vector3(.5f * i - .75f, 1.2f, 0) })];
        var display = new FPSDisplay
        {
            highestFPSLabel = labels[0],
            averageFPSLabel = labels[1],
            lowestFPSLabel = labels[2],
            currentFPSLabel = labels[3],
            coloring = [new(Palette.Green, 50), new(Palette.Red)],
        };
        return new SceneObject { Children = labels, Components = [new FPSCounter(), display] };
    }

    private static Label FloatingText() => new OutlinedText(40) { Place = Place.Center(300, 90) };

    /// <summary>
    /// Returns the component and not the button, since the caller sets the time on it; Widgets
    /// reaches the button through its Owner.
    /// </summary>
    private static UITimeCountDown Countdown()
    {
        var button = new TextButton("Countdown", Palette.Green) { Place = Place.Center(0, -240, 320, 96) };
        return button.Attach(new UITimeCountDown { button = button, countDownStatus = button.Caption });
    }

    private static Canvas Widgets(UITimeCountDown countdown, UITextEffectManager texts) => new()
    {
        Components = [texts],
        Children =
        [
            new Image { Color = Palette.Panel },
            new Image { Place = Place.Top(0, 120, 560, 160), Components = [new UIGradient()] },
            new Image
            {
                Place = Place.Top(0, 330, 560, 200),
                Sprite = Surfaces.Rounded(40),
                Components = [new UIGradient { GradientType = UIGradient.Type.Vertical, EffectGradient = Cool }],
            },
            new OutlinedText(100)
            {
                Place = Place.Top(0, 590, 560, 140),
                Text = "Gradient",
                Components = [new UIGradient { BlendMode = UIGradient.Blend.Multiply, EffectGradient = Warm }],
            },
            countdown.Owner,
        ],
    };
}
