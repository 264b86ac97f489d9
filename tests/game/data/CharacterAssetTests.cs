/*
 * Checks the figures behind the two characters: upgrade tracks, currencies, levels, the pacing of
 * adverts and the tables filled from downloaded sheets. Most tests run on a hub with a new save,
 * where DataManager.CharacterAsset is the girl until the saved gender changes. Diamonds and
 * upgrade tracks are common to both characters, while money and levels belong to one. The download
 * test builds its own hub, because the addresses must be set before loading starts.
 */
namespace RepsAndRunway.Tests;

public sealed class CharacterAssetTests
{
    [Fact]
    public void Upgrade_tracks_follow_their_formulas() => Hub.RunOnce(_ =>
    {
        CharacterAsset girl = DataManager.CharacterAsset;
        List<Upgrade> taps = girl.itemUpgrades[0].upgrades;

        // Each value is half as much again as the rounded one before: 225 gives 337.5, kept as
        // 338, and 338 gives 507. Costs fit 2000 times the row, except that the reward in row 3
        // costs nothing.
        Assert.Equal([(2000, 150), (4000, 225), (0, 338), (8000, 507)], taps[1..5].Select(row => (row.upgradeCost, row.upgradeValue)));
        Assert.Equal(UpgradeType.Reward, taps[3].upgradeType);
        Assert.Equal(new Upgrade(2, UpgradeType.Money, 3800, 73, 8), girl.itemUpgrades[1].upgrades[2]);
        Assert.Equal(new Upgrade(2, UpgradeType.Money, 3800, 12.3f, 1.2f), girl.itemUpgrades[2].upgrades[2]);
        Assert.Equal((100, 60, 10), (girl.IncomeByTab, girl.TimeOfflineBonus, girl.ValuesBonus));
        // A level far beyond the track must be held to row 98 and not run off the list.
        girl.itemUpgrades[0].level = 500;
        Assert.Equal(taps[98].upgradeValue, girl.IncomeByTab);
    });

    [Fact]
    public void Diamonds_and_tracks_are_shared_but_money_is_not() => Hub.RunOnce(_ =>
    {
        DataManager.AddDiamond(10);
        // Spending 25 out of 10 stops at 0, so the 3 added next is the whole balance that the boy
        // sees.
        DataManager.SpendDiamond(25);
        DataManager.AddDiamond(3);
        DataManager.UpdateUpgradeTab(DataManager.CharacterAsset.itemUpgrades[0]);
        List<double> announced = [];
        // Listening starts only now, so the list holds what the spending alone announces: the
        // money left, 0.
        Hub.Instance.Listen<double>(EventID.OnCheckButtonUpgrade, announced.Add);
        DataManager.CharacterAsset.SpendMoney(150);
        Assert.Equal([0], announced);

        // From here on DataManager.CharacterAsset returns the boy, so it has to be read again.
        SaveUtils.SaveGender = 2;

        CharacterAsset boy = DataManager.CharacterAsset;
        Assert.Equal((Gender.Boy, 3, 150, 100), (boy.gender, boy.diamond, boy.IncomeByTab, boy.money));
    });

    [Fact]
    public void Currencies_stop_at_their_largest_amount() => Hub.RunOnce(_ =>
    {
        DataManager.AddDiamond(int.MaxValue);
        // Plain int addition would wrap round to a negative balance here.
        DataManager.AddDiamond(5);
        CharacterAsset girl = DataManager.CharacterAsset;
        girl.AddDiamond(5);
        CoinManager.totalCoin = 1_999_999_999;
        // The sum, 4,147,483,646, is beyond an int, so the total must stop at 2,147,483,647.
        CoinManager.Add(int.MaxValue);
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (girl.diamond, Hub.Instance.characterAssetBoy.diamond, CoinManager.totalCoin));
    });

    [Fact]
    public void The_further_character_paces_interstitials() => Hub.RunOnce(_ =>
    {
        // Only the boy's level moves, so the delays show that the higher of the two counts. The
        // delay changes between 8 and 9 and again between 28 and 29, while the flag turns on at
        // 10.
        foreach (var (passed, delay) in new[] { (8, 86400), (9, 30), (10, 30), (19, 0), (28, 0), (29, -20) })
        {
            Hub.Instance.characterAssetBoy.Levelplayer = passed;
            DataManager.CheckLevelMaxUnlockInter();
            Assert.Equal((delay, passed >= 10), (DataManager.GetTimeDelayAdsByLevel(), SaveUtils.CheckShowInterLevel10));
        }
    });

    [Fact]
    public void The_level_is_repaired_once_after_creation() => Hub.RunOnce(_ =>
    {
        CharacterAsset girl = DataManager.CharacterAsset;
        // The slice is a new list of the same level objects, so filling their counts changes the
        // girl's own first two levels.
        girl.PlayerLevelList[..2].ForEach(level => level.countInLevel = level.ruleLevelPass);
        // Before SetRole the repair does nothing, although two levels are already full.
        girl.UpdateDataLevel();
        Assert.Equal(0, girl.Levelplayer);

        DataManager.SetRole();
        girl.UpdateDataLevel();
        girl.updateLevel();
        girl.UpdateDataLevel();

        // The repair gives 2 for the two full levels and updateLevel adds 1; a second repair would
        // have put it back to 2.
        Assert.Equal(3, girl.Levelplayer);
    });

    [Fact]
    public void Downloaded_sheets_refill_both_characters()
    {
        // German writes decimals with a comma, so reading "1.5" by the current culture would give
        // 15.
        using var sandbox = new Sandbox { Culture = "de-DE" };
        sandbox.Bare(player =>
        {
            using LoopbackServer prices = new("""{ "columns": { "col1": ["Walk", "1.5", "x", "", "2e3"], "col12": ["Dips", "7"] } }""");
            using LoopbackServer incomes = new("""{ "columns": { "col1": ["Walk", "0", "4"] } }""");
            using LoopbackServer levels = new("""
                { "rows": [{ "values": "9", "typerewad": "Diamond", "valuediamond": "6", "bonustype": "Skin", "skinpecent": "40" }] }
                """);
            var hub = new DataManager { urlJsonData = prices.Url, urlJsonData2 = incomes.Url, urlJsonLevel = levels.Url };
            Scenes.Base.Add(new SceneObject("Data")).Attach(hub);

            hub.LoadDataFromUrl();
            hub.LoadDataLevelFromUrl();
            // Each of the three sheets logs this line once, and the servers must stay up until all
            // are processed.
            LoopbackServer.WaitFor(player, () => player.LogLines.Count(line => line == "Processing Data, Done") == 3);

            foreach (CharacterAsset character in new[] { hub.characterAsset, hub.characterAssetBoy })
            {
                // The first entry is the exercise's name; "x" and the empty text are left out, and
                // "2e3" reads as 2000.
                Assert.Equal([1.5, 2000], character.exercieList[0].upgradeCode);
                // Columns count from 1 and the list from 0, so col12 fills entry 11.
                Assert.Equal([7], character.exercieList[11].upgradeCode);
                // A zero is a real value and is kept, unlike text that is not a number.
                Assert.Equal([0, 4], character.exercieList[0].incomeCode);
                PlayerLevel level = character.PlayerLevelList[0];
                Assert.Equal((9, TypeLevelReward.Diamond, 6), (level.ruleLevelPass, level.typeLevelReward, level.value));
                // The sheet gives a percentage, stored as a fraction: 40 becomes .4.
                Assert.Equal((BonusType.Skin, .4f), (level.bonusType, level.percentshowimgreward));
            }
        });
    }
}
