/*
 * Assembles one gender's CharacterAsset from the wardrobe, level, exercise, upgrade and bonus
 * tables. The wardrobe comes first, because its outfit count is what the level rows are checked
 * against. The lists are then built with ids equal to their positions, and the levels write their
 * unlock points into the outfit list. The fill and reset calls come last, on the finished lists.
 */
namespace RepsAndRunway.Game;

/// <summary>Puts a new character together from the shipped tables.</summary>
internal static class CharacterTables
{
    /// <summary>The body state shown at the start and at the end of each 10 kg band.</summary>
    private static readonly ImmutableArray<int> BandFigures = [0, 1, 2, 3, 4, 4];

    internal sealed record Wardrobe(int bodies, int outfits, int hairStyles, int hairColours, List<UnlockTab> tabs);

    public static CharacterAsset Read(Gender gender, BonusAsset completionRewards)
    {
        Wardrobe wardrobe = ReadWardrobe();
        List<LevelRow> levels = LevelRow.Read(wardrobe.outfits);
        var exercises = ExerciseTable.Read();
        // The exercise names come from the gender's own table, while the contest counts come from
        // the shared curves, one for each exercise in order.
        var character = new CharacterAsset
        {
            gender = gender,
            bandFigures = BandFigures,
            ImageLevelUp = [Resources.Sprite("icons/shirt")],
            exercieList = exercises.Build(gender),
            levelWinFastion = exercises.curves.ConvertAll(curve => curve.contests),
            bodysList = Choices(wardrobe.bodies),
            skinsList = Choices(wardrobe.outfits),
            hairStyles = Choices(wardrobe.hairStyles),
            hairColors = Choices(wardrobe.hairColours),
            clotherResrouces = Paints(gender, "body", wardrobe.bodies, wardrobe.outfits),
            hairResources = Paints(gender, "hair", wardrobe.hairStyles, wardrobe.hairColours),
            unlockTabs = wardrobe.tabs,
            itemUpgrades = ReadTracks(),
            bonusList = Numbered(new Table("weight-bonuses").Read<List<Bonus>>(), (bonus, id) => bonus.id = id),
            exerciseCompletedBonus =
                [.. completionRewards.rewardMaxList.Select((reward, id) => new ExerciseCompletedBonus { id = id, rewards = [reward] })],
        };

        foreach (var (id, level) in levels.Index())
        {
            character.PlayerLevelList.Add(level.Build(id));
            // LevelRow.Read has made sure that every outfit but the first is offered exactly once,
            // so each gets one unlock level here and the index is in range. Outfit 0 is left out,
            // being free from the start.
            if (level.OffersOutfit)
            {
                // The wardrobe opens an outfit once the levels passed exceed this, which is just when its level offers it.
                character.skinsList[level.outfit].unlockLevel = id;
            }
        }

        character.FillDataProgress();
        character.FillDataUpgrade();
        character.ResetData();
        return character;
    }

    private static Wardrobe ReadWardrobe()
    {
        var table = new Table("wardrobe");
        var wardrobe = table.Read<Wardrobe>();
        table.Require(wardrobe.bodies >= 2, "$.bodies", "must be at least 2, since a new character has the second");
        table.Require(wardrobe.outfits > 0, "$.outfits", "must be positive");
        table.Require(wardrobe.hairStyles > 0, "$.hairStyles", "must be positive");
        table.Require(wardrobe.hairColours > 0, "$.hairColours", "must be positive");
        // The tabs are numbered in place, so the returned list is not needed.
        Numbered(wardrobe.tabs, (tab, id) => tab.id = id);
        return wardrobe;
    }

    private static List<ItemUpgrade> ReadTracks()
    {
        var table = new Table("upgrades");
        var tracks = table.Read<List<ItemUpgrade>>();
        // Tracks are told apart by position: id 0 is the tap, 1 the offline time and 2 the offline
        // value.
        table.Require(tracks.Count == 3, "$", "must hold the tap, offline time and offline value tracks");
        return Numbered(tracks, (track, id) => track.id = id);
    }

    /// <summary>
    /// Gives each row its position as its id and returns the same list. The rows must be classes,
    /// since a struct would be changed only in a copy.
    /// </summary>
    private static List<T> Numbered<T>(List<T> rows, Action<T, int> setId)
    {
        foreach (var (position, row) in rows.Index())
            setId(row, position);

        return rows;
    }

    /// <summary>
    /// Makes ids from 0 to count - 1, with the first choice free and the others unlocked by an ad.
    /// </summary>
    private static List<Clother> Choices(int count) =>
    [
        .. Enumerable.Range(0, count).Select(id => new Clother
        {
            id = id,
            unlockSkinType = id == 0 ? UnlockSkinType.Free : UnlockSkinType.Ad,
        }),
    ];

    /// <summary>
    /// Pairs every first with every second, the second running fastest, so that the id equals the
    /// list position. With 5 outfits, body 1 in outfit 3 has id 1 * 5 + 3 = 8 and the paint
    /// body/1-3.
    /// </summary>
    private static List<ItemResrouce> Paints(Gender gender, string kind, int firsts, int seconds) =>
    [
        .. from first in Enumerable.Range(0, firsts)
           from second in Enumerable.Range(0, seconds)
           select new ItemResrouce(first * seconds + second, first, second, gender.Paint($"{kind}/{first}-{second}")),
    ];
}
