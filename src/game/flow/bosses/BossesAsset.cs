namespace RepsAndRunway.Game;

/// <summary>The opponents of the rank ladder, one for each picture and named after it.</summary>
public sealed class BossesAsset : BaseAsset<BossInfoData>
{
    public Sprite[] spritesBoss = [];

    public void AddAllBosses()
    {
        list.Clear();
        AddRows(list, spritesBoss.Length, Build, nameof(AddAllBosses));

        BossInfoData Build(int i)
        {
            string name = NameOf(spritesBoss[i]).Replace("avatar-", "");
            return new() { name = name, id = "id_" + name, index = list.Count, isUnlocked = true, thumb = spritesBoss[i] };
        }
    }

    /// <summary>Makes any boss the current one, possibly the same again.</summary>
    public BossInfoData? GetRandom() => UnlockAndSelect(AnyItem());

    public override void ResetData()
    {
        base.ResetData();
        list.ForEach(boss => boss.isUnlocked = true);
    }
}
