/*
 * Builds two kinds of exercise panel by hand out of list rows, wires their buttons and shoots them
 * over the running gym. Card makes the panel for one exercise type and Panel the one for all
 * types; both only assemble widgets, so their numbers stay unfilled until FillData is called.
 * Shoot keeps to that order: enter the gym, build, show, fill, buy some upgrades, then step a
 * frame and take the picture.
 */
namespace RepsAndRunway.Playtest;

/// <summary>The two panels of the exercise statistics, which no scene of the game carries.</summary>
public sealed class StatisticsPage : IGalleryPage
{
    /// <summary>
    /// Colours and icons belong together by index, as Card zips them into pairs: orange with the
    /// dumbbell, teal with the shoe, pink with the heart. Panel reads the same colours by position
    /// as arm, leg and body, so a change of order here changes both panels.
    /// </summary>
    private static readonly Color[] AreaColors = [Palette.Orange, Palette.Teal, Palette.Pink];
    private static readonly string[] AreaIcons = ["dumbbell", "shoe", "heart"];

    public static UIItemUpgrade Card(ExerciseType area)
    {
        // The same four widgets serve twice: as the children of the row that shows them, and as
        // imgProcesses, through which the card reaches them.
        Image[] pips = [.. Enumerable.Range(0, 4).Select(_ => new Image { Sprite = Surfaces.Circle, Place = Place.Center(22, 22) })];
        var row = new ListRow($"{area} card", Color.White);
        var price = row.Add(new BuyButton($"Upgrade {area}", "coin") { Place = ListRow.ButtonPlace });
        var level = row.Add(new Widget { Place = Place.TopLeft(330, 18, 120, 28), Layout = new Row { Spacing = 6 }, Children = pips });
        var card = row.Attach(new UIItemUpgrade
        {
            exerciseType = area,
            typeSprites = [.. AreaIcons.Zip(AreaColors, (icon, color) => (Icon.Named(icon), Surfaces.Tile(color)))],
            imgType = row.Tile.Picture,
            imgBackground = row.Tile,
            txtType = row.Title,
            txtIncome = row.Detail,
            txtHealth = row.Add(Statistic("heart", Place.TopLeft(166, 84, 110, 30))),
            txtPower = row.Add(Statistic("bolt", Place.TopLeft(320, 84, 110, 30))),
            txtPrice = price.Price,
            iconCoin = price.Currency,
            iconVideo = price.Add(new Icon("video") { Place = Place.Left(12, 4, 46, 46) }),
            containerPrice = price,
            containerMAX = row.Add(new OutlinedText(40) { Key = "gym_Max", Color = Palette.Gold, Place = ListRow.ButtonPlace }),
            containerProcess = level,
            imgProcesses = pips,
            processActiveColor = Palette.Green,
            processDeactiveColor = Palette.Disabled,
        });
        // The click is wired here by hand, so that pressing the button runs the same method that
        // Shoot calls directly.
        price.Clicked += card.DoUpgradeEx;
        return card;
    }

    public static UIUpgrade Panel()
    {
        var row = new ListRow("Upgrade panel", Color.White);
        var price = row.Add(new BuyButton("Upgrade in turn", "coin", twoLines: true) { Place = ListRow.ButtonPlace });
        // The health and power figures added below take up this part of the row, so its own detail
        // line is switched off.
        row.Detail.Active = false;
        var panel = row.Attach(new UIUpgrade
        {
            exerciseGroup = Enum.GetValues<ExerciseType>(),
            imgIcon = row.Tile.Picture,
            imgIconBackground = row.Tile,
            armExColor = AreaColors[0],
            legExColor = AreaColors[1],
            bodyExColor = AreaColors[2],
            txtName = row.Title,
            txtLevel = price.Detail,
            txtHealth = row.Add(Statistic("heart", Place.TopLeft(166, 52, 250, 30))),
            txtPower = row.Add(Statistic("bolt", Place.TopLeft(166, 84, 250, 30))),
            txtPrice = price.Price,
        });
        price.Clicked += panel.Ins_BtnUpgradeClick;
        return panel;
    }

    /// <summary>Lists the panels on a screen over the running game.</summary>
    public static void Show(params Component[] panels) => Scenes.Base.Add(new Canvas("Statistics")
    {
        Order = 10,
        Children =
        [
            new Backdrop(),
            new Widget
            {
                Place = Place.Fill(new Insets(16, 300, 16, 0)),
                Layout = new Column { Spacing = 16 },
                Children = [.. panels.Select(panel => panel.Owner)],
            },
        ],
    });

    public void Shoot(Sandbox sandbox) => sandbox.Play(player =>
    {
        player.EnterGym();
        UIItemUpgrade[] cards = [.. Enum.GetValues<ExerciseType>().Select(Card)];
        var panel = Panel();
        Show([.. cards, panel]);
        panel.FillData();
        // The cards are paired in enum order with upgrades to buy: the first gets none, the second
        // one, the third fourteen, to show different stages side by side. Zip ends with the
        // shorter list, so a fourth exercise type would be shown without being filled until a
        // number is added here.
        foreach (var (card, upgrades) in cards.Zip([0, 1, 14]))
        {
            card.FillData();
            for (int bought = 0; bought < upgrades; bought++)
                card.DoUpgradeEx();
        }

        player.Step();
        player.Shot("statistics");
    });

    /// <summary>
    /// The icon is a child of the text and starts 32 to its left, so callers must leave that room:
    /// a text at 166 has its icon at 134.
    /// </summary>
    private static PlainText Statistic(string icon, Place place) =>
        new(22) { Align = Align.Left, Place = place, Children = [new Icon(icon) { Place = Place.Left(-32, 0, 28, 28) }] };
}
