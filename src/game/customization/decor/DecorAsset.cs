/*
 * Builds the shop's catalogue: for each decor type, one list of rows made from parallel arrays of
 * costs, incomes and icons. Shelf pairs a type with its list and arrays, and the lookups go
 * through it. AddAllData empties and refills the lists with catalogue values;
 * DecorManager.LoadDataDecor then has to lay the stored ownership, placement and video counts over
 * the new rows.
 */
namespace RepsAndRunway.Game;

/// <summary>One gender's furniture, in a list for each type.</summary>
public sealed class DecorAsset : BaseAsset<DecorData>
{
    /// <summary>In every type this item is unlocked by videos, and the others are bought with diamonds.</summary>
    private const int VideoItem = 2;

    public readonly List<DecorData> list_YogaBall = [], list_Dumbbell = [], list_Sandbag = [], list_DumbbellRack = [], list_Rest = [];
    public int[] cost_YogaBall = [], cost_Dumbbell = [], cost_Sandbag = [], cost_DumbbellRack = [], cost_Rest = [];
    public float[] income_YogaBall = [], income_Dumbbell = [], income_Sandbag = [], income_DumbbellRack = [], income_Rest = [];
    public Sprite[] spIcon_YogaBall = [], spIcon_Dumbbell = [], spIcon_Sandbag = [], spIcon_DumbbellRack = [], spIcon_Rest = [];

    public List<DecorData> GetListDecorData(TypeDecor type) => Shelf(type).Items;

    /// <summary>Whether the player's diamonds would buy something new of this type.</summary>
    public bool IsEnoughMoney(TypeDecor type) => GetListDecorData(type)
        .Exists(item => !item.isUnlocked && item.unlockType != UnlockType.Ads && item.cost <= DataManager.CharacterAsset.diamond);

    /// <summary>
    /// Takes the first selected row, or 0 when there is none, so it counts a single bonus for the
    /// type and relies on DecorManager.Select to unmark the previous item.
    /// </summary>
    public float GetIncomePersent(TypeDecor type) => GetListDecorData(type).Find(item => item.isSelected)?.percent ?? 0;

    public void AddAllData()
    {
        foreach (TypeDecor type in Enum.GetValues<TypeDecor>())
        {
            GetListDecorData(type).Clear();
            AddAllDecor(type);
        }
    }

    public void AddAllDecor(TypeDecor type)
    {
        // The icons set the number of rows, so costs and incomes must be at least as long: 4 icons
        // with 3 costs would fail at index 3.
        var (items, costs, incomes, icons) = Shelf(type);
        AddRows(items, icons.Length, i => new()
        {
            typeDecor = type,
            name = NameOf(icons[i]),
            icon = icons[i],
            id = $"{i}",
            idDecor = i,
            cost = costs[i],
            percent = incomes[i],
            unlockType = i == VideoItem ? UnlockType.Ads : UnlockType.Gem,
        });
    }

    public override void ResetData()
    {
        base.ResetData();
        AddAllData();
    }

    /// <summary>
    /// An undefined type gets fresh empty collections, so searches in them find nothing.
    /// </summary>
    private (List<DecorData> Items, int[] Costs, float[] Incomes, Sprite[] Icons) Shelf(TypeDecor type) => type switch
    {
        TypeDecor.YogaBall => (list_YogaBall, cost_YogaBall, income_YogaBall, spIcon_YogaBall),
        TypeDecor.Dumbbell => (list_Dumbbell, cost_Dumbbell, income_Dumbbell, spIcon_Dumbbell),
        TypeDecor.Sandbag => (list_Sandbag, cost_Sandbag, income_Sandbag, spIcon_Sandbag),
        TypeDecor.DumbbellRack => (list_DumbbellRack, cost_DumbbellRack, income_DumbbellRack, spIcon_DumbbellRack),
        TypeDecor.Rest => (list_Rest, cost_Rest, income_Rest, spIcon_Rest),
        _ => ([], [], [], []),
    };
}
