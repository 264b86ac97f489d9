namespace RepsAndRunway.Game;

/// <summary>One row of levels.json.</summary>
/// <param name="upgrades">The exercise upgrades it takes to pass the level.</param>
/// <param name="money">The reward in seconds of income, unless it is diamonds.</param>
/// <param name="diamonds">The reward in diamonds, unless it is money.</param>
/// <param name="outfit">The outfit this level works toward. Without one the level shows the weight lost.</param>
/// <param name="percent">How far that outfit has come; at 100 it is offered.</param>
internal sealed record LevelRow(int upgrades, int money = 0, int diamonds = 0, int outfit = 0, int percent = 0)
{
    public bool OffersOutfit => outfit > 0 && percent == 100;

    public static List<LevelRow> Read(int outfits)
    {
        var table = new Table("levels");
        var rows = table.Read<List<LevelRow>>();
        table.RequireEach(rows, row => row.upgrades > 0, "$[].upgrades", "must be positive");
        table.RequireEach(rows, row => row.money > 0 != row.diamonds > 0, "$[].money", "a level pays either money or diamonds");
        table.RequireEach(rows, row => row.outfit >= 0 && row.outfit < outfits, "$[].outfit", "is not in wardrobe.json");
        table.RequireEach(rows, row => row.outfit == 0 || row.percent is > 0 and <= 100, "$[].percent", "must be 1 to 100");
        table.Require(
            rows.Where(row => row.OffersOutfit).Select(row => row.outfit).SequenceEqual(Enumerable.Range(1, outfits - 1)),
            "$[*].outfit", "every outfit but the first must reach 100 percent once, in order");
        return rows;
    }

    public PlayerLevel Build(int id)
    {
        // Until the figure first changes, the next one is shown as the goal.
        int figure = Math.Max(CharacterAsset.FigureOfLevel(id), 1);
        return new()
        {
            id = id,
            ruleLevelPass = upgrades,
            typeLevelReward = money > 0 ? TypeLevelReward.Money : TypeLevelReward.Diamond,
            multi = money,
            value = diamonds,
            bonusType = outfit > 0 ? BonusType.Skin : BonusType.LossWeight,
            idClotherUnlock = outfit,
            percentshowimgreward = OffersOutfit ? 0 : percent / 100f,
            figure = figure,
        };
    }
}
