/*
 * Builds the scrolling table of exercises and the recipe for its rows. Build returns the
 * ExercieManager, which gets a template that runs RowAt instead of finished rows. A row holds
 * three panels in the same space, for an open, a finished and a locked exercise, and its
 * ExercieItem receives them all with the texts inside them. When the item raises OnUpgradeEvent,
 * the row answers with a sound, a pop and sparks.
 */
namespace RepsAndRunway.Content;

/// <summary>The fitness tab's table and its rows.
/// It draws <see cref="ExercieManager"/>, <see cref="ScrollViewHelp"/> and <see cref="ExercieItem"/>.</summary>
public static class ExerciseList
{
    /// <summary>
    /// Taken in turn by position, so the seventh row, at position 6, is orange again.
    /// </summary>
    private static readonly ImmutableArray<Color> RowColors =
        [Palette.Orange, Palette.Pink, Palette.Teal, Palette.Blue, Palette.Gold, Palette.Violet];

    internal static ButtonLook Affordable => new(BuyButton.Affordable, Icon.Named("money"), Color.White);

    internal static ButtonLook Unaffordable => new(BuyButton.Unaffordable, Icon.Named("money-grey"), Palette.Panel);

    public static ExercieManager Build()
    {
        var list = new ScrollList("Exercises");
        // The template counts the rows already in the list at the moment it runs, so the first
        // gets position 0. This holds as long as a row joins the list after it is built and none
        // is taken out.
        return list.Attach(new ExercieManager
        {
            exercieItemPrf = new Template<ExercieItem>("Exercise", () => RowAt(list.Content.Children.Count)),
            contentTransform = list.Content,
            scroller = list.Attach(new ScrollViewHelp { content = list.Content, valueFix = ListRow.Height + ScrollList.Gap }),
        });
    }

    /// <summary>Takes the place of a row's button when there is nothing left to buy.</summary>
    internal static Widget MaxMedal() => new()
    {
        Place = ListRow.ButtonPlace,
        Children =
        [
            new Icon("medal") { Place = Place.Left(0, 0, 84, 84) },
            new OutlinedText(36) { Key = "gym_Max", Color = Palette.Gold, Place = Place.Fill(new Insets(82, 0, 4, 0)) },
        ],
    };

    private static ExercieItem RowAt(int position)
    {
        var row = new ListRow("Exercise", RowColors[position % RowColors.Length]);
        row.Tile.Picture.Place = Place.Fill(2);
        // The same three lines go to Locked, which lays them out, and to UnlockListUI, through
        // which the item reaches them.
        LockLine[] conditions = [Condition("upgrade"), Condition("upgrade"), Condition("crown")];
        // A clear button makes the whole row clickable. It is added before the open panel, so that
        // the upgrade button lies on top and keeps its own clicks.
        var choose = row.Add(new Button($"Exercise {position + 1}") { Color = Color.Clear });
        // Detail goes into this panel so that the income text comes and goes with it; Maxed
        // therefore brings an income text of its own.
        var open = row.Add(new Widget("Open")
        {
            Children =
            [
                row.Detail,
                new ProgressBar(Palette.Blue) { Place = ListRow.BarPlace }.As(out var progress),
                new BuyButton($"Upgrade {position + 1}", twoLines: true) { Place = ListRow.ButtonPlace }.As(out var buy),
            ],
        });
        // A point without size at the middle of the tile: the veil in Locked spans 12 to 118
        // across, and its centre is 65.
        var sparks = row.Add(new Widget("Sparks") { Place = Place.Left(65, 0, 0, 0) }).Add(ScreenEffects.Sparks());

        var item = row.Attach(new ExercieItem
        {
            chooseButton = choose,
            icon = row.Tile.Picture,
            nameText = row.Title,
            normalPanel = open,
            incomeText = row.Detail,
            upgradeProgress = progress.Bar,
            upgradeLevelText = progress.Caption,
            upgradeButton = buy,
            upgradeText = buy.Price,
            incomeNextLvText = buy.Detail,
            moneyButtonIcon = buy.Currency,
            Affordable = Affordable,
            Unaffordable = Unaffordable,
            maxPanel = row.Add(Maxed(out var maxIncome)),
            incomeMaxText = maxIncome,
            lockPanel = row.Add(Locked(conditions)),
            UnlockListUI = conditions,
        });
        item.OnUpgradeEvent += () =>
        {
            SoundManager.Play("sfx_upgrade");
            row.Tile.Pop(from: 1.18f, seconds: .2f);
            sparks.Play();
        };
        return item;
    }

    private static Widget Maxed(out PlainText income)
    {
        var full = new ProgressBar(Palette.Gold) { Place = ListRow.BarPlace };
        // Set once and for good, as nothing is left to upgrade; this bar is not passed to the
        // item.
        full.Bar.Fill = 1;
        return new Widget("Maxed")
        {
            Children =
            [
                new PlainText(22) { Align = Align.Left, Color = Palette.Income, Place = Place.TopLeft(134, 50, 290, 30) }.As(out income),
                full,
                MaxMedal(),
            ],
        };
    }

    /// <summary>
    /// With two columns the third condition wraps to a second line, so the grid takes 40 + 8 + 40 =
    /// 88 in height.
    /// </summary>
    private static Widget Locked(LockLine[] conditions) => new("Locked")
    {
        Children =
        [
            new Image
            {
                Sprite = Surfaces.Rounded(22),
                Color = Palette.Ink.WithAlpha(.42f),
                Place = Place.TopLeft(12, 11, 106, 106),
                Children = [new Icon("lock") { Place = Place.BottomRight(-6, -4, 58, 58) }],
            },
            new PlainText(18) { Key = "gym_Needs", Align = Align.Left, Color = Palette.Muted, Place = Place.TopLeft(134, 47, 400, 26) },
            new Widget("Conditions")
            {
                Place = Place.Fill(new Insets(132, 76, 16, 0)),
                Layout = new Grid(Columns: 2, CellHeight: 40) { Spacing = 8 },
                Children = [.. conditions.Select(line => line.Root)],
            },
        ],
    };

    private static LockLine Condition(string icon)
    {
        var plate = new Image("Condition")
        {
            Sprite = Surfaces.Rounded(18),
            Color = Palette.Ink.Lighter(.2f),
            Children =
            [
                new Icon(icon) { Place = Place.Left(8, 0, 30, 30) },
                new PlainText(20) { Align = Align.Left, Color = Color.White, Place = Place.Fill(new Insets(44, 2, 62, 2)) }
                    .As(out var text),
                new PlainText(23) { Align = Align.Right, Place = Place.Right(12, 0, 64, 36) }.As(out var value),
            ],
        };
        return new LockLine(plate, text, value, Met: Palette.IncomeOnDark);
    }
}
