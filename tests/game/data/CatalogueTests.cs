/*
 * Checks the rules of the game's catalogues: which items open, what they cost, what is saved, and
 * how contest shoes, rewards and bosses are made up. Tests that go through DataManager or the
 * bonus asset run on a loaded hub, and those on hand-built assets do without one. The stage tests
 * each begin with fresh stages a, b and c from Stages, because looking up a stage can also select
 * it.
 */
namespace RepsAndRunway.Tests;

public sealed class CatalogueTests
{
    [Fact]
    public void Only_progress_is_saved_and_restoring_never_takes_any_away() => Sandbox.BareOnce(_ =>
    {
        StagesAsset played = Stages(), restored = Stages();
        // The lookup itself unlocks b and makes it current; c gets only a part payment, so a is
        // left with nothing to save.
        played.GetStageByIndex(1);
        played.list[2].unlockPay = 5;
        restored.list[2].isUnlocked = true;

        // The id "gone" matches no stage and must be passed over.
        restored.ConvertToData([.. played.itemSaveList, new() { id = "gone", isUnlocked = true }]);

        Assert.Equal(["b", "c"], played.itemSaveList.Select(item => item.id));
        // Stage c was unlocked here but not in the save: it stays unlocked and still takes over
        // the payment of 5.
        Assert.Equal([(false, 0), (true, 0), (true, 5)], restored.list.Select(stage => (stage.isUnlocked, stage.unlockPay)));
        Assert.Equal("Stage 2", restored.Current?.name);
    });

    [Fact]
    public void The_first_item_is_current_until_another_is_chosen() => Sandbox.BareOnce(_ =>
    {
        StagesAsset stages = Stages();

        // An index out of range falls back to the current stage, which is the first while none has
        // been chosen.
        Assert.True(stages.GetStageByIndex(99) is { id: "a", isUnlocked: true, isSelected: true });
        stages.GetStageByIndex(2);

        Assert.Equal([false, false, true], stages.list.Select(stage => stage.isSelected));
    });

    [Fact]
    public void The_same_item_is_not_suggested_twice_running() => Sandbox.BareOnce(_ =>
    {
        StagesAsset stages = Stages();
        stages.UpdateCost(UnlockType.Gold);
        // With 100 only b is in reach, so asking again gives null; with 200 the choice moves to c,
        // then back to b, as only the latest suggestion is barred.
        int[] purses = [100, 100, 200, 200];

        Assert.Equal(["b", null, "c", "b"], purses.Select(gold => stages.GetCanUnlock(UnlockType.Gold, gold, false)?.id));
    });

    [Fact]
    public void Mastering_an_exercise_opens_the_next_of_its_area() => Hub.RunOnce(_ =>
    {
        ExercisesAsset catalogue = DataManager.ExercisesAsset;
        ExerciseData[] legs = [.. catalogue.list.Where(exercise => exercise.exerciseType == ExerciseType.Leg)];

        // Reaching the top level is what opens the next leg exercise and makes it current; the
        // third stays locked.
        for (int i = 0; i < catalogue.upgradeLevelMax; i++)
            catalogue.UpgradeLevel(legs[0]);

        Assert.Equal((5, 1400, 5), (legs[0].level, legs[0].GetPrice(), legs[0].GetIncome()));
        Assert.Same(legs[1], DataManager.CurrentExercise);
        Assert.Equal((false, 4000, 11), (legs[2].isUnlocked, legs[2].priceUpgrate, legs[2].income));
    });

    [Fact]
    public void A_row_that_cannot_be_built_is_logged_and_left_out() => Sandbox.BareOnce(player =>
    {
        // Shoes from the fourth on take textures from the start of the list: row 3 gets star, row
        // 4 heart, and row 5 finds none and is dropped.
        var contest = new CatwalkAsset
        {
            spIconShoe = [.. Enumerable.Repeat(Resources.Sprite("icons/shoe"), 6)],
            typeShoe = new TypeOutfit[6],
            textureShoe = [Resources.Texture("icons/star"), Resources.Texture("icons/heart")],
        };

        contest.AddAllData();
        // A second call must rebuild the list, not lengthen it: five shoes remain, not ten.
        contest.AddAllData();

        Assert.Equal([null, null, null, "icons/star", "icons/heart"], contest.listShoe.Select(shoe => shoe.textShoe?.Name));
        Assert.Contains(player.LogLines, line => line.StartsWith("AddAllTexture: 5 "));
    });

    [Fact]
    public void Completion_rewards_differ_and_favour_double_income() => Hub.RunOnce(_ =>
    {
        List<List<Reward>> draws = [.. Enumerable.Range(0, 1000).Select(_ => BonusAsset.Instance!.GetRandomRewardForMax())];

        Assert.All(draws, draw => Assert.Equal(3, draw.DistinctBy(reward => reward.booterType).Count()));
        // The band is centred on 600 in 1000. At a chance of .6 the standard deviation is about
        // 15, so a chance failure is rare.
        Assert.InRange(draws.Count(draw => draw[0].booterType == BooterType.X2Income), 550, 650);
    });

    [Fact]
    public void Bosses_climb_from_one_rank_to_the_next()
    {
        var config = new GameConfig();

        List<BossData> bosses = config.GetBossDatasByLevel(1);

        Assert.Equal([0, 8, 9, 10, 11, 12, 13, 14], bosses.Select(boss => boss.level));
        // The third number is a quarter of the second: 1100 / 4 = 275 and 4100 / 4 = 1025.
        Assert.Equal((new BossData(0, 1100, 275), new BossData(14, 4100, 1025)), (bosses[0], bosses[^1]));
        Assert.Equal(1100, config.GetBossBonusByLevel(0, 0));
    }

    private static StagesAsset Stages()
    {
        var stages = new StagesAsset { allSceneStages = ["a", "b", "c"] };
        stages.AddAllStages();
        return stages;
    }
}
