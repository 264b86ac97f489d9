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
                ShootShop(player, name);

                player.Shot($"{name}-room-furnished");
                player.Press("Back to gym");
                player.Wait(1);
                player.Shot($"{name}-gym-furnished");
            });
        }
    }

    private static void ShootPieces(Player player, string name)
    {
        var sheet = new ContactSheet(player, columns: 5);
        foreach (var item in Types.SelectMany(DataManager.DecorAsset.GetListDecorData))
            sheet.Add($"{item.name}", item.icon);
        sheet.Save($"{name}-pieces");
    }

    /// <summary>Each tab over a room that is furnished one step finer.</summary>
    private static void ShootShop(Player player, string name)
    {
        var sheet = new ContactSheet(player, columns: 5, 396, 704);
        foreach (var (step, tab) in Types.Index())
        {
            foreach (var item in Types.Select(type => DataManager.DecorAsset.GetListDecorData(type)[step]))
            {
                item.isUnlocked = true;
                DecorManager.Instance!.PostEvent(EventID.OnBuyItemDecor, item);
            }

            player.Press(ItemTabDecor.GetNameTab(tab));
            player.Wait(1.2f);
            sheet.AddScreen($"{tab}");
        }

        sheet.Save($"{name}-shop");
    }
}
