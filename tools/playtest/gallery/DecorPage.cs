/*
 * Photographs the decor for each gender, in a separate run from a freshly saved career. Order
 * matters within a run: the bare gym and room are shot first, then ShootShopping buys through the
 * shop's buttons, and ShootTabs unlocks pieces directly until the room is furnished. The furnished
 * shots and the exercises come last and depend on the decor placed by then. The gender's folder
 * name starts each file name, which keeps the two sets apart.
 */
namespace RepsAndRunway.Playtest;

/// <summary>Every piece of decor, every tab of the shop, and each character's room from bare to the finest.</summary>
internal sealed class DecorPage : IGalleryPage
{
    private const int Level = 15;

    private static readonly TypeDecor[] Types = Enum.GetValues<TypeDecor>();

    public void Shoot(Sandbox sandbox)
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            sandbox.SaveCareer(Level, gender);
            sandbox.Play(player =>
            {
                string name = $"decor-{gender.Folder()}";
                player.EnterGym();
                player.Wait(1);
                player.Shot($"{name}-gym-bare");
                ShootPieces(player, name);

                player.Press("Decor tab");
                player.Wait(1);
                player.Shot($"{name}-room-bare");
                ShootShopping(player, name);
                ShootTabs(player, name);

                player.Shot($"{name}-room-furnished");
                player.Press("Back to gym");
                player.Wait(1);
                player.Shot($"{name}-gym-furnished");
                ShootExercises(player, name);
            });
        }
    }

    private static void ShootPieces(Player player, string name)
    {
        var sheet = new ContactSheet(player, columns: 5);
        // Lists the pieces type by type in the enum's order, drawn from their icons, so nothing
        // has to be bought for this sheet.
        foreach (var item in Types.SelectMany(DataManager.DecorAsset.GetListDecorData))
            sheet.Add($"{item.name}", item.icon);
        sheet.Save($"{name}-pieces");
    }

    /// <summary>An item in each state: owned, placed, half unlocked by videos, and too dear.</summary>
    private static void ShootShopping(Player player, string name)
    {
        // Halving the diamonds puts some prices out of reach: with 1000, 500 are left, and a piece
        // at 600 is then too dear.
        DataManager.SpendDiamond(DataManager.CharacterAsset.diamond / 2);
        player.Press("Sandbag");
        player.Press("Buy decor");
        player.Press("Buy decor");
        player.Wait(.3f);
        // Taken .3 seconds after the purchase to catch the placing under way; the later shot waits
        // 4 seconds to show the shop at rest.
        player.Shot($"{name}-placing");
        player.Press("Watch for decor");
        player.WatchVideo();
        player.Wait(4);
        player.Shot($"{name}-shopping");
    }

    private static void ShootExercises(Player player, string name)
    {
        var sheet = new ContactSheet(player, columns: 6, 324, 576);
        foreach (var exercise in DataManager.CharacterAsset.exercieList)
        {
            // Posts the exercise change directly, so each one is shown without being chosen in the
            // game, and gives it a second before the picture.
            DecorManager.Instance!.PostEvent(EventID.OnChangeAnimation, exercise.ToMessage());
            player.Wait(1);
            sheet.AddScreen($"{exercise.animType}");
        }

        sheet.Save($"{name}-exercises");
    }

    /// <summary>Each tab under a room that is furnished one step finer.</summary>
    private static void ShootTabs(Player player, string name)
    {
        var sheet = new ContactSheet(player, columns: 5, 396, 704);
        // The tab's index also serves as the item index: the first tab is shown over the first
        // item of every type, the second over the second. Every type therefore needs at least as
        // many items as there are types, or the lookup throws.
        foreach (var (step, tab) in Types.Index())
        {
            foreach (var item in Types.Select(type => DataManager.DecorAsset.GetListDecorData(type)[step]))
            {
                // Marks the item unlocked before announcing the purchase, so listeners find it
                // already owned. No diamonds are spent here.
                item.isUnlocked = true;
                DecorManager.Instance!.PostEvent(EventID.OnBuyItemDecor, item);
            }

            // Pressed after the furnishing, so the picture shows this tab together with the new
            // step of the room.
            player.Press(ItemTabDecor.GetNameTab(tab));
            player.Wait(1.2f);
            sheet.AddScreen($"{tab}");
        }

        sheet.Save($"{name}-tabs");
    }
}
