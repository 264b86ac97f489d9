/*
 * Makes the particle systems and the emoji faces that the contest shows. Most of the methods
 * return a new, configured system, which the caller places in its own scene object: Contestant
 * takes the sparkles and the impact, ShowCues the flashes and the confetti. Flashes run from
 * activation, and ShowCues emits more on top, while the confetti waits for its Play call. Emoji
 * instead holds templates, whose instances animate and recycle themselves.
 */
using System.Collections.Immutable;

namespace RepsAndRunway.Content;

/// <summary>The particles of the contest.</summary>
internal static class StageEffects
{
    /// <summary>Five for a pick, then the loser's two.</summary>
    public static ImmutableArray<Template<SceneObject>> Emoji { get; } = [.. ((int[])[0, 1, 2, 3, 4, 6, 7]).Select(EmojiOf)];

    /// <summary>Sparkles round something that has just been put on.</summary>
    public static ParticleSystem Sparkle(Vector3 centre, Vector3 extent, int count) => new("Sparkle")
    {
        Sprite = Resources.Sprite("fx/sparkle"),
        LocalPosition = centre,
        Extent = extent,
        Burst = count,
        Rate = count,
        Duration = .9f,
        Lifetime = new(.45f, .8f),
        Speed = new(.3f, 1.2f),
        Size = new(.07f, .17f),
        Drag = 2,
        Colors = [Palette.Gold, Palette.Gold.Lighter(.5f), Color.White],
        SizeOverLife = Twinkle,
    };

    /// <summary>The stars that a kick knocks out of the loser.</summary>
    public static ParticleSystem Impact() => new("Impact")
    {
        Sprite = Icon.Named("star"),
        LocalPosition = new(0, 1.1f, .2f),
        Burst = 14,
        Lifetime = new(.6f, .9f),
        Speed = new(2.5f, 4.5f),
        Size = new(.14f, .28f),
        Spin = new(-400, 400),
        Drag = 3.5f,
        Gravity = new(0, -2, 0),
        Children =
        [
            new ParticleSystem("Shock")
            {
                // The square root opens the ring fast and then slows it: after a quarter of its
                // life, .075 seconds, it already has half its size of 1.7.
                Sprite = Resources.Sprite("fx/ring"),
                Burst = 1,
                Lifetime = .3f,
                Size = 1.7f,
                SizeOverLife = MathF.Sqrt,
            },
        ],
    };

    /// <summary>The cameras in the audience on one side of the runway.</summary>
    public static ParticleSystem Flashes(int side) => new("Flashes")
    {
        Sprite = Resources.Sprite("fx/sparkle"),
        Glows = true,
        LocalPosition = new(side * 2.6f, .95f, 1.5f),
        Extent = new(.8f, .5f, 8.5f),
        PlaysWhenActivated = true,
        Rate = 7,
        Lifetime = new(.18f, .3f),
        Size = new(.5f, .95f),
        SizeOverLife = Twinkle,
    };

    /// <summary>
    /// Starts above head height and falls. It does not ask to play on activation, so nothing drops
    /// until ShowCues reacts to the winner's shot.
    /// </summary>
    public static ParticleSystem Confetti() => new("Confetti")
    {
        Sprite = Resources.Sprite("fx/confetti"),
        LocalPosition = new(0, 3.1f, 0),
        Extent = new(2.4f, .7f, 1.6f),
        Burst = 110,
        Rate = 45,
        Lifetime = new(2.4f, 3),
        Speed = new(.4f, 2),
        Size = new(.06f, .11f),
        Spin = new(-420, 420),
        Gravity = new(0, -2.4f, 0),
        Drag = 2,
        Colors = [Palette.Gold, Palette.Gold, Palette.Pink, Palette.Blue, Palette.Green, Color.White],
    };

    /// <summary>
    /// The root pulls the peak forward: the size is 0 at birth, full at a progress of .25, about .7
    /// at .56 and 0 again at the end, which gives a quick flare and a slow fade.
    /// </summary>
    private static float Twinkle(float progress) => float.SinPi(MathF.Sqrt(progress));

    /// <summary>Springs up, floats for a moment and shrinks away.</summary>
    private static Template<SceneObject> EmojiOf(int picture) => new($"Emoji {picture}", () =>
    {
        const float Seconds = 1.8f, PopSeconds = .3f, Size = .22f, Rise = .05f;
        var face = new WorldSprite { Sprite = Resources.Sprite($"emoji/{picture}"), Size = new(Size), FacesCamera = true };
        var root = new SceneObject { Children = [face] };
        void Float(float seconds, float weight)
        {
            // The smaller of the time gone and the time left drives the scale, so one curve serves
            // both ends: it grows over the first .3 seconds and shrinks over the last .3. In
            // between the quotient goes up to 3, where the ease has to hold at 1.
            face.LocalScale = new Vector3(Ease.OutBack.At(Math.Min(seconds, Seconds - seconds) / PopSeconds));
            // A slow drift, .09 in all over the 1.8 seconds.
            face.LocalPosition = Vector3.UnitY * Rise * seconds;
        }

        // The scale is back at 0 when the event recycles the root, so the face does not vanish
        // abruptly. The clip must not loop, or it would begin again.
        root.Attach(new Animator([new Clip("float", Seconds, Float) { Loops = false, Events = [(Seconds, () => root.Recycle())] }]));
        return root;
    });
}
