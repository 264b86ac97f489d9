/*
 * Builds a sign that lies flat beside the runway and stands up once the player's way crosses its
 * z. Build lays a thin trigger across that way, sets the post and sign off to one side, and hands
 * the slot and the animator to ObjectTriggerCatwalk. Both clips, idle and show, move the parts
 * through Raise, and share the one height that it keeps in raised.
 */
namespace RepsAndRunway.Content;

/// <summary>
/// A sign for one item slot. It lies in the runway beside the player's way, and springs up on its post when it is passed.
/// It draws <see cref="ObjectTriggerCatwalk"/>.
/// </summary>
internal static class Board
{
    private const float Radius = .24f, Height = 1.55f, RiseSeconds = .55f, SinkSeconds = .35f;

    /// <summary>From where it is set off: ahead, so that it is still in the picture while its choice is open.</summary>
    private static readonly Vector3 Offset = new(-.6f, 0, .75f);

    /// <summary>
    /// The rod hangs down from its own origin, so at raised 0 it is wholly below the floor, and at
    /// 1 its foot just reaches it.
    /// </summary>
    private static readonly Mesh Post =
        Modeller.Mesh("Board post", post => post.Rod(Palette.Gold, new(0, -Height, -.03f), new(0, 0, -.03f), .022f));

    private static readonly Mesh Socket = Modeller.Mesh("Board socket", socket => socket
        .Disc(Palette.Gold, Vector3.Zero, Vector3.UnitY, Radius + .04f, .01f)
        .Disc(StagePaint.Warm, Vector3.Zero, Vector3.UnitY, Radius, .014f));

    private static readonly Mesh Sign = Modeller.Mesh("Board", sign => sign
        .Disc(Palette.Gold, new(0, 0, -.012f), Vector3.UnitZ, Radius, .04f)
        .Disc(Color.White, Vector3.Zero, Vector3.UnitZ, Radius - .04f, .026f));

    public static SceneObject Build(TypeClotherCatwalk slot, float z)
    {
        var board = new SceneObject($"{slot} board")
        {
            Tag = ObjectTriggerCatwalk.TagOf(slot),
            LocalPosition = new(Runway.PlayerXAt(z), 0, z),
            Components = [new Collider { IsTrigger = true, Center = Vector3.UnitY, Size = new(1, 2, .02f) }],
            Children =
            [
                new Prop(Socket) { LocalPosition = Offset, Material = Prop.Unlit },
                new Prop(Post).As(out var post),
                new Prop(Sign)
                {
                    Children =
                    [
                        new WorldSprite { Sprite = Icon.Named(IconOf(slot)), Size = new(Radius * 1.35f), LocalPosition = new(0, 0, .018f) },
                    ],
                }.As(out var sign),
            ],
        };

        float raised = 0;
        void Raise(float share, float weight)
        {
            // A weight of 1 sets the share outright. A smaller one closes only that part of the
            // gap, so idle sinks from wherever the sign stands, even halfway up.
            raised = float.Lerp(raised, share, weight);
            post.LocalPosition = sign.LocalPosition = Offset + Vector3.UnitY * Height * raised;
            post.Active = raised > .1f;
            // The tilt follows the height: at 0 the sign lies face up, at .5 it leans back 45
            // degrees. Ease.OutBack overshoots, so at 1.1 it tips 9 degrees past upright before it
            // settles.
            sign.LocalAngles = new Vector3(-90 * (1 - raised), 0, 0);
        }

        var animator = board.Attach(new Animator(
        [
            new Clip("idle", 1, (_, weight) => Raise(0, weight)) { Trigger = "idle", Fade = SinkSeconds },
            new Clip("show", RiseSeconds, (seconds, _) => Raise(Ease.OutBack.At(seconds / RiseSeconds), 1))
            {
                // The clip passes a weight of 1 to Raise whatever its own is, so a fade would have
                // no effect on the sign.
                Trigger = "show",
                Loops = false,
                Fade = 0,
            },
        ]));
        board.Attach(new ObjectTriggerCatwalk { type = slot, anim = animator });
        return board;
    }

    /// <summary>
    /// Any slot other than Hart and Shoe falls through to the shirt.
    /// </summary>
    public static string IconOf(TypeClotherCatwalk slot) => slot switch
    {
        TypeClotherCatwalk.Hart => "hat",
        TypeClotherCatwalk.Shoe => "shoe",
        _ => "shirt",
    };
}
