/*
 * Builds the popup that presents the next boss and hands its empty picture, name and figures to a
 * PopupBattle. Nothing is filled in here, and the fight button gets no click handler of its own:
 * it is passed on as playBtn. Closing is the one action wired up on the spot.
 */
namespace RepsAndRunway.Content;

/// <summary>The next boss: its picture, its strength and what beating it pays. It draws <see cref="PopupBattle"/>.</summary>
public static class BattlePopup
{
    public static Popup Build()
    {
        var popup = new Popup("Battle", height: 860, Palette.Red)
        {
            Key = "battle_Title",
            Content =
            [
                new Rays { Color = Palette.Orange, Place = Place.Top(0, -20, 360, 360) },
                new Image { Place = Place.Top(0, 30, 260, 260) }.Swaying().As(out var avatar),
                new OutlinedText(46) { Place = Place.TopBand(312, 64) }.As(out var name),
                new Widget("Figures")
                {
                    Place = Place.TopBand(392, 200),
                    Layout = new Row { Spacing = 14 },
                    Children =
                    [
                        Figure("Health", "heart", Palette.Pink).As(out var health),
                        Figure("Damage", "bolt", Palette.Violet).As(out var damage),
                        Figure("Reward", "coin", Palette.Orange).As(out var reward),
                    ],
                },
                new TextButton("Fight", Palette.Green, fontSize: 42)
                {
                    Key = "battle_Fight",
                    Place = Place.Bottom(0, 8, 400, 104),
                }.As(out var play),
            ],
        };
        popup.Attach(new PopupBattle
        {
            anim = popup.Animation,
            playBtn = play,
            txtName = name,
            imgAvatar = avatar,
            txtHealth = health.Amount,
            txtDamage = damage.Amount,
            txtReward = reward.Amount,
        });
        // The close button goes through the animation's Hide, on the same animation that
        // PopupBattle holds as anim.
        popup.Close.Clicked += () => popup.Animation.Hide();
        return popup;
    }

    /// <summary>
    /// The name does double duty as the tile's name and the end of its text key: "Health" gives
    /// "battle_Health". Renaming a tile therefore also changes which text is looked up. The
    /// heading's initializer sets a property on the heading the tile already has and doesn't
    /// replace it.
    /// </summary>
    private static RewardTile Figure(string name, string icon, Color color) =>
        new(name, color, Icon.Named(icon)) { Place = Place.Center(180, 200), Heading = { Key = $"battle_{name}" } };
}
