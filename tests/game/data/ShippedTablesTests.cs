/*
 * Checks the data tables that come with the game for rules a mistyped row would break. The tests
 * walk the exercises, levels, outfits and catalogues as loaded at a normal start, and assert that
 * progress is possible, prices stay in bounds and rewards match what they unlock. Two others look
 * at the loading itself: tables read ahead must equal those read in place, compared as JSON by
 * Contents, and a broken table must be refused with a message naming its file and field.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using static RepsAndRunway.Game.AnimType;

namespace RepsAndRunway.Tests;

public sealed class ShippedTablesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_character_can_be_played_to_the_end(int gender) => Hub.RunOnce(_ =>
    {
        // Set before the character is fetched, because CharacterAsset and the animation list below
        // must concern the same one.
        SaveUtils.SaveGender = gender;
        CharacterAsset character = DataManager.CharacterAsset;
        AnimType[] animated = gender == 0
            ? [Air_Bikes, Donkey_Kick, Inner_Thight, Overhead_Tricep_extension, Pec_Deck, Running, Seated_biped_curl, Squad_2, Squad_fat,
                Running_Idle, Leg_Press]
            : [Dumbell_Push, Barbell_Lunges, Hand_press, Hip_thrusts, Incline_Dumbbell_Press, Leg_curl, Leg_press_machine,
                OverHead_tricep_extension, Reverse_grip_lat_pulldown];
        // These animations are allowed for both characters, in addition to the list of their own.
        animated = [.. animated, Chess_Press, Chess_Press_2, Dips, Dumbbell_Triceps_Kickback, Rope_pushdown, Sit_up, Squad];

        Assert.Equal(Enumerable.Range(0, 12), character.exercieList.Select(exercise => exercise.id));
        // An untrained exercise earns 0, as asserted below, so the first upgrade must be
        // affordable from the starting money.
        Assert.True(character.exercieList[0].upgradeCode[0] <= character.money);
        foreach (Exercie exercise in character.exercieList)
        {
            Assert.Contains(exercise.animType, animated);
            // The order of the loop matters. An exercise is open once the one before it is at its
            // last level, so this pass relies on the level set at the end of the previous pass,
            // and the next exercise must still be closed.
            Assert.True(character.CheckUnlock(exercise.id));
            Assert.False(character.CheckUnlock(exercise.id + 1));
            Assert.Equal(0, exercise.incomeCode[0]);
            Assert.True(exercise.incomeCode[1] >= 1);
            // Comparing with the sorted copy demands that income never falls from one level to the
            // next; equal neighbours are allowed.
            Assert.Equal(exercise.incomeCode.Order(), exercise.incomeCode);
            Assert.All(exercise.upgradeCode, price => Assert.InRange(price, 1, 1e30));
            exercise.levelUpgrade = exercise.upgradeCode.Count - 1;
            // The highest level is upgradeCode.Count - 1, and it must pay the second last income
            // in the table.
            Assert.Equal(exercise.incomeCode[^2], exercise.incomeCode[exercise.levelUpgrade]);
        }

        // After the loop levelUpgrade is at its maximum everywhere, so this is the number of
        // upgrades one character can buy. It has to cover what the player levels require together,
        // or the last level could not be reached, and it also exceeds the 3241 upgrades that lead
        // to the final weight of 50.1.
        int upgrades = character.exercieList.Sum(exercise => exercise.levelUpgrade);
        Assert.True(upgrades > 3246);
        Assert.True(character.PlayerLevelList.Sum(level => level.ruleLevelPass) <= upgrades);
        Assert.Equal(3241, character.characterWeight.Sum(step => step.ruleUpgrade));
        Assert.Equal(50.1f, character.characterWeight[^1].weight, .001f);
    });

    /// <summary>Pins the ends of every exercise's incomes and prices, so that a change to the curves' arithmetic shows.</summary>
    [Fact]
    public void The_curves_end_where_the_economy_was_tuned() => Hub.RunOnce(_ =>
    {
        (double FirstIncome, double LastIncome, double FirstPrice, double LastPrice)[] ends =
        [
            (20, 2400, 100, 4330),
            (240, 48000, 12000, 624000),
            (4800, 2880000, 336000, 43200000),
            (288000, 576000000, 20160000, 9792000000),
            (57600000, 288000000000, 4608000000, 5472000000000),
            (28800000000, 201600000000000, 2880000000000, 4435200000000000),
            (20160000000000, 80640000000000000, 2217600000000000, 2.016E+18),
            (8064000000000000, 8.064E+18, 1.04832E+18, 2.25792E+20),
            (8.064E+17, 9.6768E+19, 1.12896E+20, 2.999808E+21),
            (9.6768E+18, 5.80608E+20, 1.548288E+21, 2.032128E+22),
            (5.80608E+19, 2.322432E+21, 1.0450944E+22, 9.0574848E+22),
            (2.322432E+20, 6.967296E+21, 4.644864E+22, 2.99593728E+23),
        ];

        // Income starts at index 1, since index 0 is the zero before the first purchase. In the
        // first row, 100 buys an income of 20, which returns the price in five payments. The
        // doubles are compared exactly, so even a rounding change shows.
        Assert.Equal(ends, DataManager.CharacterAsset.exercieList.Select(row =>
            (row.incomeCode[1], row.incomeCode[^1], row.upgradeCode[0], row.upgradeCode[^1])));
    });

    [Fact]
    public void Every_outfit_is_offered_by_the_level_that_opens_it_in_the_wardrobe() => Hub.RunOnce(_ =>
    {
        CharacterAsset character = DataManager.CharacterAsset;
        var outfitLevels = character.PlayerLevelList.FindAll(level => level is { bonusType: BonusType.Skin, percentshowimgreward: 0 });

        // One outfit fewer than the wardrobe holds, so one of them has no level that offers it.
        Assert.Equal(character.skinsList.Count - 1, outfitLevels.Count);
        foreach (PlayerLevel level in outfitLevels)
        {
            // Level ids count from 0, so finishing level 4 means five levels passed. Last then
            // finds the newest outfit with unlockLevel up to 5, which relies on the list being in
            // order of unlockLevel, and that outfit's own value must be 4.
            int levelsPassed = level.id + 1;
            Clother offered = character.skinsList.Last(outfit => outfit.unlockLevel <= levelsPassed);
            Assert.Equal(offered.id, level.idClotherUnlock);
            Assert.Equal(levelsPassed - 1, offered.unlockLevel);
        }
    });

    [Fact]
    public void Tables_read_ahead_on_another_core_are_those_read_in_place() => Hub.RunOnce(_ =>
    {
        ShippedTables.ReadAhead();
        // The first Take receives the tables read ahead, and the second has to read them in place.
        // The tuple is evaluated from left to right, so the names fit.
        var (ahead, inPlace) = (ShippedTables.Take(), ShippedTables.Take());

        string read = Contents(ahead);
        Assert.NotSame(ahead.Girl, inPlace.Girl);
        // Guards against comparing two empty results: a known name from deep inside the tables
        // must appear in the text.
        Assert.Contains(inPlace.Boy.exercieList[^1].name, read);
        Assert.Equal(Contents(inPlace), read);
    });

    [Fact]
    public void Every_catalogue_row_builds() => Hub.RunOnce(player =>
    {
        Assert.DoesNotContain(player.LogLines, line => line.Contains("AddAll"));
        // For each decor type the five items must come in this order of payment, with the third
        // one opened by an ad.
        Assert.All(Enum.GetValues<TypeDecor>(), type => Assert.Equal(
            [UnlockType.Gem, UnlockType.Gem, UnlockType.Ads, UnlockType.Gem, UnlockType.Gem],
            DataManager.DecorAsset.GetListDecorData(type).Select(item => item.unlockType)));
        // The sorted quest types must equal the full list of enum values, so a missing type fails
        // as well as a repeated one.
        Assert.Equal(Enum.GetValues<TypeDailyQuest>(), DataManager.DailyQuestAsset.list.Select(quest => quest.type).Order());
        Assert.Distinct(DataManager.AchievementAsset.list.Select(achievement => achievement.typeAchie));
        foreach (CatwalkAsset contest in new[] { Hub.Instance.catwalkAssetGirl, Hub.Instance.catwalkAssetBoy })
        {
            // The lowest enum value is left out; each of the other outfit types needs at least one
            // item in the contest.
            Assert.Superset(
                Enum.GetValues<TypeOutfit>().Skip(1).ToHashSet(), contest.listOutfitYellow.Select(item => item.typeOutfit).ToHashSet());
            Assert.True(contest.listHart.Count >= 2 * contest.scoreHart.Length);
            Assert.True(contest.listShoe.Count >= 2 * contest.scoreShoe.Length);
        }
    });

    /// <summary>
    /// The rows are a value of the wrong kind, an unknown enum name, an unknown field and a missing
    /// field. Positions count from 0, so $[1] means the second row.
    /// </summary>
    [Theory]
    [InlineData("""[{ "typeDaily": "Dollar", "reward": 1 }, { "typeDaily": "Dollar", "reward": "ten" }]""", "$[1].reward")]
    [InlineData("""[{ "typeDaily": "Dolar", "reward": 1 }]""", "$[0].typeDaily")]
    [InlineData("""[{ "typeDaily": "Dollar", "reward": 1, "rewrad": 2 }]""", "rewrad")]
    [InlineData("""[{ "typeDaily": "Dollar" }]""", "reward")]
    public void A_broken_table_is_refused_with_its_file_and_field(string json, string field)
    {
        var failure = Assert.Throws<InvalidDataException>(() => new Table("daily").Parse<List<RewardDay>>(json));

        Assert.StartsWith("assets/data/daily.json", failure.Message);
        Assert.Contains(field, failure.Message);
    }

    /// <summary>
    /// Fields must be included or the tables' contents would be missing, and IgnoreCycles writes
    /// null where an object refers back to one that contains it.
    /// </summary>
    private static string Contents(ShippedTables tables) => JsonSerializer.Serialize(
        tables, new JsonSerializerOptions { IncludeFields = true, ReferenceHandler = ReferenceHandler.IgnoreCycles });
}
