/*
 * Makes the shared pieces of the two popups, with places that fit together: a subtitle on top, a
 * grid of cells under it, and a foot that holds either the claim buttons or a notice. Tile builds
 * a cell and returns, beside the tile, a view of the parts that a cell's component changes.
 * Celebrate also serves the quest and achievement rows.
 */
namespace RepsAndRunway.Content;

/// <summary>The pieces that the daily reward's popup and the gifts' share.</summary>
internal static class RewardParts
{
    public const float CellHeight = 208, CellGap = 12, FootHeight = 100;

    /// <summary>A line under the title that says how the feature works.</summary>
    public static PlainText Subtitle(string key) => new(25) { Key = key, Color = Palette.Muted, Place = Place.TopBand(-6, 40) };

    /// <summary>
    /// The inset of 46 clears the subtitle, which ends at -6 + 40 = 34. Six cells make two rows.
    /// </summary>
    public static Widget CellGrid(IReadOnlyList<SceneObject> cells) => new("Cells")
    {
        Place = Place.Fill(new Insets(0, 46, 0, 0)),
        Layout = new Grid(3, CellHeight) { Spacing = CellGap },
        Children = cells,
    };

    public static TextButton ClaimButton(string name) =>
        new(name, Palette.Green) { Key = "rewards_Claim", Place = Place.BottomLeft(0, 0, 246, FootHeight) };

    /// <summary>
    /// Together with the claim button it takes 246 + 312 = 558 of the foot's width, so in a
    /// narrower popup the two would overlap.
    /// </summary>
    public static VideoButton DoubleButton(string name) =>
        new(name) { Key = "rewards_ClaimDouble", Place = Place.BottomRight(0, 0, 312, FootHeight) };

    /// <summary>What stands in the buttons' place while there is nothing to claim.</summary>
    public static Well Notice(string icon, params SceneObject[] content) => new()
    {
        Place = Place.BottomBand(0, FootHeight),
        Children =
        [
            new Icon(icon) { Place = Place.Left(22, 0, 72, 72) },
            new Widget { Place = Place.Fill(new Insets(110, 8, 24, 8)), Children = content },
        ],
    };

    /// <summary>A tile that is ready for a cell's component: its amount is outlined, so that it can be written in white.</summary>
    public static RewardTile Tile(string name, Color color, out RewardCellView view)
    {
        var tile = new RewardTile(name, color);
        (tile.Amount.FontSize, tile.Amount.OutlineWidth, tile.Amount.OutlineColor) = (30, 4, Palette.Ink);
        tile.Heading.OutlineColor = Palette.Ink.WithAlpha(.75f);
        var shine = tile.Add(Shine());
        // Taking the picture's index puts the shine behind the picture; left where Add put it, the
        // rays would cover the picture.
        shine.SiblingIndex = tile.Picture.SiblingIndex;
        view = new RewardCellView
        {
            bgr = tile,
            icon = tile.Picture,
            txtDay = tile.Heading,
            txtReward = tile.Amount,
            ignore = tile.Claimed,
            readyEffect = shine,
            spBgDefault = Surfaces.CardOf(color),
            spBgHighlight = Surfaces.CardOf(Palette.Orange),
            colorTextDefault = Color.White,
            colorTextHighlight = Palette.Gold.Lighter(.55f),
        };
        return tile;
    }

    public static void Celebrate(Widget claimed)
    {
        claimed.Pop(from: 1.15f);
        SoundManager.Play("sfx_upgrade");
    }

    private static Widget Shine() => new("Ready")
    {
        Children =
        [
            new Widget
            {
                // The rays are 280 high and a cell of 208 leaves them 208 - 46 - 16 = 146, so
                // without clipping they would spill over the neighbours.
                Clips = true,
                Place = Place.Fill(new Insets(12, 46, 12, 16)),
                Children = [new Rays { Place = Place.Center(0, 18, 280, 280) }],
            },
            new Image { Sprite = Surfaces.Selection, Color = Palette.Gold, Place = Place.Fill(-5) }.Pulsing(growth: .03f),
        ],
    };
}
