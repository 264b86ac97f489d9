/*
 * Lays out the sprites of three art folders on one sheet, reading the folders themselves, so a new
 * picture appears without a change here.
 */
namespace RepsAndRunway.Playtest;

internal sealed class IconsPage : IGalleryPage
{
    public void Shoot(Sandbox sandbox) => sandbox.Bare(player =>
    {
        string art = Path.Combine(App.Host.AssetFolder, "art");
        var sheet = new ContactSheet(player, columns: 12, 112, 112) { Backdrop = Color.Hex(0x8f86e8) };
        foreach (string folder in (string[])["icons", "emoji", "fx"])
        {
            // Sorted because GetFiles promises no order, which would shuffle the sheet.
            foreach (string? name in Directory.GetFiles(Path.Combine(art, folder)).Select(Path.GetFileNameWithoutExtension).Order())
                sheet.Add($"{name}", Resources.Sprite($"{folder}/{name}"));
        }

        sheet.Save("icons");
    });
}
