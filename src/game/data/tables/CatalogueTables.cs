/*
 * Builds the game's configuration and catalogues out of JSON tables, with new objects at every
 * call. A method reads its table strictly through Table, checks the rules that the types alone
 * cannot express, and then fills in what follows from the rows and their positions. A failed rule
 * throws an exception naming the file and the field, so a caller gets a checked catalogue or none.
 * Furniture and contests have a table for each gender, while the others are read once for both.
 * ShippedTables calls these methods for each reading and hands the completion rewards on to
 * CharacterTables.
 */
namespace RepsAndRunway.Game;

/// <summary>Reads the configuration and the catalogues from the shipped tables, each in a new player's state.</summary>
internal static class CatalogueTables
{
    private const int DaysInWeek = 7;

    internal sealed record Piece(string name, int cost, float percent);

    /// <summary>
    /// The shape of a furniture table. Its property names are the table's keys and must match the
    /// TypeDecor names, from which Furniture makes its error paths.
    /// </summary>
    internal sealed record Decor(Piece[] YogaBall, Piece[] Dumbbell, Piece[] Sandbag, Piece[] DumbbellRack, Piece[] Rest);

    public static ConfigAsset Config()
    {
        var table = new Table("config");
        var config = table.Read<GameConfig>();
        table.Require(config.bossInRank > 0, "$.bossInRank", "must be positive");
        table.Require(config.bossScaleCurve.Length > 0, "$.bossScaleCurve", "must hold a point");
        return new() { gameConfig = config };
    }

    public static ConfigText Texts() => new Table("texts").Read<ConfigText>();

    public static BonusAsset CompletionRewards()
    {
        var table = new Table("completion-rewards");
        var asset = table.Read<BonusAsset>();
        // Enum.GetValues sorts by value, so a missing, repeated or misplaced reward fails here.
        // CharacterTables numbers these rewards by position, which makes an id the reward's place
        // in BooterType.
        table.Require(
            asset.rewardMaxList.Select(reward => reward.booterType).SequenceEqual(Enum.GetValues<BooterType>()),
            "$.rewardMaxList", "must hold X2Income, InstantMoney, AutoTap and Diamon, in that order");
        return asset;
    }

    public static ExercisesAsset ExerciseStatistics()
    {
        var table = new Table("exercise-statistics");
        var asset = table.Read<ExercisesAsset>();
        // The pictured exercises cover the arm, leg and body rows together: 4, 3 and 5 rows need
        // 12 for each gender. A gender missing from the table gives null and fails the rule,
        // instead of throwing a lookup error.
        int rows = asset.allArmAnim.Length + asset.allLegAnim.Length + asset.allBodyAnim.Length;
        table.RequireEach(
            Enum.GetValues<Gender>(), gender => asset.pictured.GetValueOrDefault(gender) is { } pictured && pictured.Length == rows
                && pictured.All(ExerciseSetup.Of(gender).ContainsKey),
            "$.pictured", "must give each gender an exercise of their own for every row");
        asset.AddAllExercises(asset.allArmAnim, ExerciseType.Arm, healthScale: .5f, powerScale: 1.5f, priceScale: 1, incomeDefault: 1);
        asset.AddAllExercises(asset.allLegAnim, ExerciseType.Leg, healthScale: 1.5f, powerScale: .5f, priceScale: 1, incomeDefault: 1);
        asset.AddAllExercises(asset.allBodyAnim, ExerciseType.Body, healthScale: 1, powerScale: 1, priceScale: 1.5f, incomeDefault: 2);
        return asset;
    }

    public static BossesAsset Bosses()
    {
        var table = new Table("bosses");
        var asset = table.Read<BossesAsset>();
        table.Require(asset.spritesBoss.Length > 0, "$.spritesBoss", "must not be empty");
        asset.AddAllBosses();
        return asset;
    }

    public static DailyAsset Daily()
    {
        var table = new Table("daily");
        var asset = table.Read<DailyAsset>();
        // The rewards and their pictures are checked against the same seven before AddAllData
        // runs.
        table.Require(asset.rewards.Count == DaysInWeek, "$.rewards", "must hold seven days");
        table.Require(asset.spIconDay.Length == DaysInWeek, "$.spIconDay", "must hold a picture for each day");
        asset.AddAllData();
        return asset;
    }

    public static OnlineAsset Online()
    {
        var table = new Table("online");
        var asset = table.Read<OnlineAsset>();
        // The number of gifts is free, unlike the daily rewards, so the pictures are counted
        // against the gifts themselves.
        table.Require(asset.spIconDay.Length == asset.rewards.Count, "$.spIconDay", "must hold a picture for each gift");
        asset.AddAllData();
        return asset;
    }

    public static DailyQuestAsset Quests()
    {
        var table = new Table("quests");
        var asset = table.Read<DailyQuestAsset>();
        table.RequireEach(asset.rewards, quest => quest.mission > 0, "$.rewards[].mission", "must be positive");
        asset.AddAllData();
        return asset;
    }

    public static AchievementAsset Achievements()
    {
        var table = new Table("achievements");
        var asset = table.Read<AchievementAsset>();
        // The pattern looks at the first target: a first mission of 10 passes, while 0 or an empty
        // list fails.
        table.RequireEach(asset.rewards, row => row.missionAchis is [{ mission: > 0 }, ..], "$.rewards[].missionAchis", "needs a target");
        asset.AddAllData();
        return asset;
    }

    public static DecorAsset Furniture(Gender gender)
    {
        var table = new Table($"decor-{gender.Folder()}");
        // The table keeps each piece's name, cost and percent together, but DecorAsset wants
        // parallel arrays, so it is read as Decor and split by Stock. One index must mean the same
        // piece in all three arrays.
        var decor = table.Read<Decor>();
        var asset = new DecorAsset();
        (asset.cost_YogaBall, asset.income_YogaBall, asset.spIcon_YogaBall) = Stock(TypeDecor.YogaBall, decor.YogaBall);
        (asset.cost_Dumbbell, asset.income_Dumbbell, asset.spIcon_Dumbbell) = Stock(TypeDecor.Dumbbell, decor.Dumbbell);
        (asset.cost_Sandbag, asset.income_Sandbag, asset.spIcon_Sandbag) = Stock(TypeDecor.Sandbag, decor.Sandbag);
        (asset.cost_DumbbellRack, asset.income_DumbbellRack, asset.spIcon_DumbbellRack) = Stock(TypeDecor.DumbbellRack, decor.DumbbellRack);
        (asset.cost_Rest, asset.income_Rest, asset.spIcon_Rest) = Stock(TypeDecor.Rest, decor.Rest);
        asset.AddAllData();
        return asset;

        (int[], float[], Sprite[]) Stock(TypeDecor type, Piece[] pieces)
        {
            // The third sandbag, for example, is reported as $.Sandbag[2].cost.
            table.RequireEach(pieces, piece => piece.cost > 0, $"$.{type}[].cost", "must be positive");
            // Pictures go by position, so the third sandbag gets decor/Sandbag-2. Moving a row in
            // the table means renaming the pictures too.
            var icons = pieces.Select((piece, i) => Named(piece.name, gender.Picture($"decor/{type}-{i}")));
            return ([.. pieces.Select(piece => piece.cost)], [.. pieces.Select(piece => piece.percent)], [.. icons]);
        }

        // The shop calls an item by its icon's name.
        static Sprite Named(string name, Sprite picture) => new(new Texture(name, () => picture.Texture.Source));
    }

    public static CatwalkAsset Contest(Gender gender)
    {
        var table = new Table($"contest-{gender.Folder()}");
        var asset = table.Read<CatwalkAsset>();
        table.Require(asset.typeOutfit.Length > 0, "$.typeOutfit", "must not be empty");
        table.Require(asset.scoreBody.Length > 0, "$.scoreBody", "must not be empty");
        table.Require(asset.weightBody.Length > 0, "$.weightBody", "must not be empty");
        asset.spIconOutFit = Icons("outfit", asset.typeOutfit);
        asset.spIconHart = Icons("hat", asset.typeHart);
        asset.spIconShoe = Icons("shoes", asset.typeShoe);
        // Positions are taken before the skip, so files keep the shoe's number in typeShoe. If the
        // first textured shoe were 2, textureShoe[0] would be contest-shoes/2.
        asset.textureShoe = [.. asset.typeShoe.Select((_, i) => gender.Paint($"contest-shoes/{i}")).Skip(CatwalkAsset.FirstTexturedShoe)];
        asset.texturesBlack = Outfits(SkinColor.Black);
        asset.texturesWhite = Outfits(SkinColor.White);
        asset.texturesYellow = Outfits(SkinColor.Yellow);
        asset.AddAllData();
        return asset;

        Sprite[] Icons(string slot, TypeOutfit[] items) => [.. items.Select((_, i) => gender.Picture($"contest-{slot}/{i}"))];

        // The file name holds the number behind the SkinColor, then the outfit's position, so
        // renumbering that enum would ask for other files.
        Texture[] Outfits(SkinColor body) => [.. asset.typeOutfit.Select((_, i) => gender.Paint($"contest/{(int)body}-{i}"))];
    }
}
