/*
 * Describes how one wardrobe cell is built, as a template that makes a picture tile with its marks
 * on top and hands each of them to an ItemSkin. The cell holds no rules: which picture and marks
 * show for an item is for ItemSkin to set.
 */
namespace RepsAndRunway.Content;

/// <summary>A pictured item of the wardrobe with its marks: tried on, worn, for a video, or waiting for a level.
/// It draws <see cref="ItemSkin"/>.</summary>
internal static class WardrobeCell
{
    /// <summary>
    /// The picture fills the height inside the rim up to the cap: a cell of 180 gets 180 - 6 = 174,
    /// while from 210 upwards it stays at 204.
    /// </summary>
    private const float Rim = 3, LargestPicture = 204;

    public static Template<ItemSkin> On(Color ground, float height) => new("Wardrobe cell", () =>
    {
        var cell = new PushButton("")
        {
            Children =
            [
                new PictureTile(ground.Lighter(.3f)).As(out var tile),
                new Image("Tried on")
                {
                    Sprite = Surfaces.Selection,
                    Color = Palette.Gold,
                    Place = Place.Fill(-4),
                    Active = false,
                }.As(out var tried),
                new Icon("check") { Place = Place.TopRight(6, 6, 46, 46) }.As(out var worn),
                new Image("For a video")
                {
                    Sprite = Surfaces.Ball(Palette.Blue),
                    Place = Place.TopRight(5, 5, 48, 48),
                    Children = [new Icon("video") { Place = Place.Fill(8) }],
                }.As(out var video),
                new Image("Level lock")
                {
                    Sprite = Surfaces.Rounded(22),
                    Color = Palette.Ink.WithAlpha(.62f),
                    Children =
                    [
                        new Icon("lock") { Place = Place.Center(0, 14, 58, 58) },
                        new OutlinedText(22) { Place = Place.BottomBand(10, 32, 8) }.As(out var level),
                    ],
                }.As(out var locked),
            ],
        };

        // The pictures are cut off at their foot, which the cell's rim must hide.
        tile.Picture.Place = Place.BottomBand(Rim, Math.Min(height - 2 * Rim, LargestPicture));
        // Only the tried-on mark starts inactive. The check, video and lock marks are all active
        // as built, so a cell shows them together until they are set for its item.
        return cell.Attach(new ItemSkin
        {
            ItemImage = tile.Picture,
            selectedBG = tried,
            seletedIcon = worn,
            AdIcon = video,
            lockLevel = locked,
            lockLevelText = level,
        });
    });
}
