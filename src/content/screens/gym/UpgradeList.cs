/*
 * Builds the scrolling list of upgrades and the template for its rows. Build gives UpgradeManager
 * the list's content and a template, and the template calls RowAt for each row it makes. RowAt
 * lays out the row, passes its parts to an ItemUpgradeUI and ties that item's upgrade event to a
 * sound, a pop and sparks.
 */
namespace RepsAndRunway.Content;

/// <summary>The upgrades tab's table and its rows. It draws <see cref="UpgradeManager"/> and <see cref="ItemUpgradeUI"/>.</summary>
public static class UpgradeList
{
    private const string UpgradeKey = "upgrades_Upgrade";

    private static readonly ImmutableArray<Color> RowColors = [Palette.Pink, Palette.Blue, Palette.Gold];

    public static Widget Build()
    {
        var list = new ScrollList("Upgrades");
        // A row's position is the number of children the content holds when the factory runs, so
        // the rows already made must be in the content before the next one is built, or colours
        // and names repeat.
        list.Attach(new UpgradeManager
        {
            upgradeItemUIPB = new Template<ItemUpgradeUI>("Upgrade track", () => RowAt(list.Content.Children.Count)),
            content = list.Content,
        });
        return list;
    }

    private static ItemUpgradeUI RowAt(int position)
    {
        // Colours go round in threes: positions 0, 1 and 2 are pink, blue and gold, and position 3
        // is pink again.
        var row = new ListRow("Upgrade track", RowColors[position % RowColors.Length]);
        (row.Detail.Color, row.Detail.FontSize, row.Detail.Place) = (Palette.Muted, 20, Place.TopLeft(134, 47, 330, 28));
        var effect = row.Add(new Image("Effect")
        {
            Sprite = Surfaces.Rounded(18),
            Color = Palette.Ink.Lighter(.12f),
            Place = Place.TopLeft(134, 80, 290, 36),
            Children =
            [
                new PlainText(23) { Color = Color.White, Align = Align.Left, Place = Place.Left(16, 0, 130, 32) }.As(out var value),
                new PlainText(23) { Color = Palette.IncomeOnDark, Align = Align.Right, Place = Place.Right(16, 0, 120, 32) }
                    .As(out var gain),
            ],
        });
        // The buy and video buttons share ListRow.ButtonPlace, so they cover each other if both
        // are shown.
        var buy = row.Add(new BuyButton($"Buy track {position + 1}", twoLines: true) { Place = ListRow.ButtonPlace });
        var watch = row.Add(new VideoButton($"Watch for track {position + 1}", fontSize: 26) { Place = ListRow.ButtonPlace });
        (buy.Detail.Key, watch.Caption.Key) = (UpgradeKey, UpgradeKey);
        // The parent has no size and only marks the point, 65 from the row's left edge, where the
        // sparks burst.
        var sparks = row.Add(new Widget("Sparks") { Place = Place.Left(65, 0, 0, 0) }).Add(ScreenEffects.Sparks());

        var item = row.Attach(new ItemUpgradeUI
        {
            iconImage = row.Tile.Picture,
            nameText = row.Title,
            contentText = row.Detail,
            valueUpgradeText = value,
            valuePluseText = gain,
            upgradeButtonImage = buy,
            upgradeCodeText = buy.Price,
            updateText = buy.Detail,
            iconCoin = buy.Currency,
            rewardUI = watch,
            maxUI = row.Add(ExerciseList.MaxMedal()),
            Affordable = ExerciseList.Affordable,
            Unaffordable = ExerciseList.Unaffordable,
        });
        // The handler only adds the show. It closes over this row's own effect and sparks, so an
        // upgrade animates no other row.
        item.OnUpgradeEvent += () =>
        {
            SoundManager.Play("sfx_upgrade");
            effect.Pop(from: 1.1f, seconds: .2f);
            sparks.Play();
        };
        return item;
    }
}
