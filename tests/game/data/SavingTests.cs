/*
 * Checks what a player keeps between one run of the game and the next. A Sandbox holds the clock,
 * the culture and the save file, so successive Run calls on it act as restarts, while Bare gives
 * access to the file without the usual start. Tests of the restart change the game with Play and
 * Train, then compare Snapshot strings taken before and after. Others alter the clock or the file
 * between runs and look at sessions, time away or the repaired values.
 */
using System.Reflection;
using System.Text.Json;

namespace RepsAndRunway.Tests;

public sealed class SavingTests
{
    /// <summary>
    /// The serializer skips public fields by default, and values left out of both snapshots could
    /// differ unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// The rows cover an untouched game, one partly played and one completed. Writing and reading
    /// use different cultures in the last two: German and Turkish write a decimal comma, and
    /// Turkish also has its own casing of the letter i.
    /// </summary>
    [Theory]
    [InlineData(0, "en-US", "en-US")]
    [InlineData(.4, "de-DE", "tr-TR")]
    [InlineData(1, "tr-TR", "de-DE")]
    public void A_game_survives_a_restart_in_any_locale(double progress, string firstCulture, string secondCulture)
    {
        using var sandbox = new Sandbox { Culture = firstCulture };
        string before = "";
        sandbox.Run(_ =>
        {
            // Play makes some changes even at zero progress, so the untouched game has to skip it.
            if (progress > 0)
                Play(progress);
            before = Snapshot();
        });
        // Read after the run has ended, because time passes inside it and the exit time is what
        // the next run must find.
        DateTime left = sandbox.Now;
        sandbox.Culture = secondCulture;

        sandbox.Run(_ =>
        {
            Assert.Equal(before, Snapshot());
            Assert.False(DataManager.IsFirstTime);
            Assert.Equal(left, DataManager.UserData!.ExitTimeUpdate, TimeSpan.FromSeconds(1));
        });
    }

    /// <summary>
    /// The limit is 15 * 60 = 900 seconds: 898 seconds away continues session 1, and 900 starts
    /// session 2.
    /// </summary>
    [Theory]
    [InlineData(898, 1)]
    [InlineData(900, 2)]
    public void A_start_is_a_new_session_after_a_quarter_of_an_hour(int secondsAway, int sessions)
    {
        using var sandbox = new Sandbox();
        sandbox.Run(_ => Assert.True(DataManager.IsFirstTime));
        sandbox.Now = sandbox.Now.AddSeconds(secondsAway);

        sandbox.Run(_ => Assert.Equal(sessions, DataManager.UserData!.Session));
    }

    /// <summary>
    /// The next start is at 10:00, so an exit at 09:00 gives 3600 seconds. An exit at 12:00 lies in
    /// the future and counts as 0, as does text that is no date.
    /// </summary>
    [Theory]
    [InlineData("garbage", 0)]
    [InlineData("", 0)]
    [InlineData("2026-03-09 12:00:00", 0)]
    [InlineData("2026-03-09 09:00:00", 3600)]
    public void Time_away_counts_only_from_a_readable_exit_time_that_has_passed(string exitTime, int secondsAway)
    {
        using var sandbox = new Sandbox();
        // An empty run is enough to leave a save file for the next step to edit.
        sandbox.Run(_ => { });
        sandbox.Bare(_ =>
        {
            var save = FileExtend.LoadData<GameData>("GameData")!;
            // The field is private, and reflection puts the raw text into the save as a damaged or
            // edited file would hold it.
            typeof(UserData).GetField("exitTimeUpdate", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(save.user, exitTime);
            FileExtend.SaveData<GameData>("GameData", save);
        });
        sandbox.Now = new DateTime(2026, 3, 9, 10, 0, 0);

        sandbox.Run(_ => Assert.Equal(secondsAway, DataManager.SecondsAway));
    }

    /// <summary>
    /// The middle run happens three days early and must not replace the later exit time. If it did,
    /// the last run would count about 3 * 86400 + 337 = 259537 seconds and not 337.
    /// </summary>
    [Fact]
    public void A_clock_set_back_and_then_forward_counts_time_away_from_the_latest_time_seen()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(_ => { });
        DateTime left = sandbox.Now;
        sandbox.Now -= TimeSpan.FromDays(3);
        sandbox.Run(_ => Assert.Equal(0, DataManager.SecondsAway));
        sandbox.Now = left.AddSeconds(337);

        sandbox.Run(_ => Assert.Equal(337, DataManager.SecondsAway));
    }

    /// <summary>
    /// DateTime ends with 31 December 9999, so adding 17 days or more to this clock throws. The
    /// second start shows that the save made at such a time can be read, as it is not taken for a
    /// first one.
    /// </summary>
    [Fact]
    public void A_clock_at_the_end_of_the_calendar_loads_plays_and_saves()
    {
        using var sandbox = new Sandbox { Now = new DateTime(9999, 12, 15) };
        sandbox.Play(player => player.EnterGym());
        sandbox.Play(player =>
        {
            player.EnterGym();
            Assert.False(DataManager.IsFirstTime);
        });
    }

    [Fact]
    public void Losing_the_focus_and_pausing_both_save() => Hub.RunOnce(_ =>
    {
        // The two signals have opposite senses: leaving means focus false but paused true. The
        // lambda inverts the first so that the loop can treat them alike.
        foreach (Action<bool> leave in new Action<bool>[] { away => App.SetFocused(!away), App.SetPaused })
        {
            // The amount changes on each pass, so the second check cannot be satisfied by the file
            // the first pass saved.
            DataManager.CharacterAsset.AddMoney(5);
            leave(true);
            Assert.Equal(DataManager.CharacterAsset.money, FileExtend.LoadData<GameData>("GameData")?.girlCharacterData?.money);
            leave(false);
        }
    });

    [Fact]
    public void Quitting_before_the_load_leaves_the_save_alone()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(_ => DataManager.AddDiamond(7));

        // This manager ends its run without having loaded anything. If it saved on quitting, its
        // empty state would replace the seven diamonds looked for below.
        sandbox.Bare(_ => Scenes.Base.Add(new SceneObject("Data")).Attach(new DataManager { loadOnStart = false }));

        sandbox.Run(_ => Assert.Equal(7, DataManager.CharacterAsset.diamond));
    }

    [Fact]
    public void A_damaged_save_starts_a_new_player_and_is_kept()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(_ => Play(.5));
        // Dropping the last 100 bytes leaves a valid beginning with no end, as an interrupted
        // write would.
        byte[] cutShort = File.ReadAllBytes(sandbox.SavePath())[..^100];
        File.WriteAllBytes(sandbox.SavePath(), cutShort);

        // Money of 100 and session 1 are the values of a new player, so nothing of the half-played
        // game was carried over.
        sandbox.Run(_ => Assert.Equal((100, 1), (DataManager.CharacterAsset.money, DataManager.UserData!.Session)));

        // The unreadable bytes must survive unchanged beside the save, because the new game takes
        // over the original path.
        Assert.Equal(cutShort, File.ReadAllBytes(sandbox.SavePath() + ".damaged-1"));
    }

    [Fact]
    public void A_save_that_does_not_fit_the_tables_is_brought_into_range() => Hub.RunOnce(player =>
    {
        // Each value breaks a different rule: numbers that are NaN, levels past the end of their
        // tables, more exercises than the table's twelve, an upgrade level below 1, bodies with
        // none in use and a missing list.
        var misfit = new CharacterSave
        {
            money = double.NaN,
            weightSave = float.NaN,
            levelplayer = 999,
            exerciseList = [.. Enumerable.Repeat(new ExerciseSave { levelUpgrade = 9999 }, 20)],
            itemUpgradeSaves = [new() { level = 0 }],
            bodyList = [new(), new(), new()],
            skinList = null!,
        };
        FileExtend.SaveData<GameData>("GameData", new GameData { user = null, girlCharacterData = misfit, boyCharacterData = null });

        DataManager.Load();

        CharacterAsset girl = DataManager.CharacterAsset;
        // NaN money becomes 0 and NaN weight becomes 100, while level 999 is cut to the number of
        // levels in the table.
        Assert.Equal((0, 100, girl.PlayerLevelList.Count), (girl.money, girl.weightSave, girl.Levelplayer));
        Assert.All(girl.exercieList, exercise => Assert.Equal(exercise.upgradeCode.Count - 1, exercise.levelUpgrade));
        Assert.All(girl.itemUpgrades, track => Assert.Equal(1, track.level));
        Assert.Equal(1, girl.getIdBodySave());
        Assert.True(girl.skinsList[0].isUse);
        // The missing second character starts with the usual 100. Session is 0 here and not 1,
        // because calling Load by itself does not count as a start.
        Assert.Equal((100, 0), (Hub.Instance.characterAssetBoy.money, DataManager.UserData!.Session));
    });

    [Fact]
    public void A_reset_makes_a_new_player() => Hub.RunOnce(player =>
    {
        // Taken before any change, so it describes a new character without repeating the starting
        // values here.
        string fresh = Snapshot(Hub.Instance.characterAssetBoy);
        Play(.5);
        SaveUtils.IsShowGender = true;
        // Puts a file on disk first; otherwise its absence at the end would prove nothing.
        DataManager.Save(saveCloud: false);

        Hub.Instance.ResetAndUpdateData();

        Assert.Equal(fresh, Snapshot(Hub.Instance.characterAssetBoy));
        Assert.DoesNotContain(DataManager.DailyAsset.list, day => day.isUnlocked);
        Assert.False(SaveUtils.IsShowGender);
        Assert.False(File.Exists(player.Sandbox.SavePath()));
    });

    /// <summary>
    /// Alters the kinds of state that Snapshot compares. Progress runs from 0 to 1 and sets how
    /// much of each table is completed.
    /// </summary>
    private static void Play(double progress)
    {
        DataManager.SetRole();
        DataManager.SetBodyUsedAndUnlock(2);
        DataManager.AddDiamond(42);
        DataManager.UpdateUpgradeTab(DataManager.CharacterAsset.itemUpgrades[1]);
        // Different rows are opened in the two lists, so a save that mixed them up would show.
        DataManager.DailyAsset.list[0].isUnlocked = DataManager.OnlineAsset.list[1].isUnlocked = true;
        DataManager.UserData!.totalCoin = 30;
        Train(Hub.Instance.characterAsset, progress);
        // Half the progress keeps the two characters apart: at .4 they get 4.936e21 and 2.468e21
        // money, and swapping them on load would be noticed.
        Train(Hub.Instance.characterAssetBoy, progress / 2);
    }

    private static void Train(CharacterAsset character, double progress)
    {
        character.AddMoney(1.234e22 * progress);
        Share(character.exercieList).ForEach(exercise => exercise.levelUpgrade = exercise.upgradeCode.Count - 1);
        Share(character.PlayerLevelList).ForEach(level => level.countInLevel = level.ruleLevelPass);
        Share(character.characterWeight).ForEach(step => step.countUpgrade = step.ruleUpgrade);
        Share(character.bonusList).ForEach(bonus => bonus.isCollect = true);
        Share(character.unlockTabs).ForEach(tab => tab.isUnlock = true);
        // Both flags are written on each item, which also clears the one used before. Skins,
        // styles and colours get different ids, so a mix-up between the lists shows.
        character.skinsList.ForEach(item => item.isUnlock = item.isUse = item.id == 1);
        character.hairStyles.ForEach(item => item.isUnlock = item.isUse = item.id == 2);
        character.hairColors.ForEach(item => item.isUnlock = item.isUse = item.id == 3);
        // Has to come before the weights below, which are derived from weightSave. Their offsets
        // of 2 and 1 keep old, new and current weight distinct.
        character.UpdateWeightSave();
        character.UpdateDataLevel();
        (character.oldWeight, character.newWeight) = (character.weightSave + 2, character.weightSave + 1);
        (character.idExecireSave, character.countWin, character.countUpgrade) = (3, 4, 5);

        // Takes the first part of the rows, rounded down: 12 exercises at .4 give 4.8, so 4. The
        // slice is a new list of the same objects, so changes made through it reach the character.
        List<T> Share<T>(List<T> rows) => rows[..(int)(rows.Count * progress)];
    }

    /// <summary>Read from the assets themselves, so that whatever the save leaves out shows as a difference.</summary>
    private static string Snapshot() => JsonSerializer.Serialize(
        new object[]
        {
            Snapshot(Hub.Instance.characterAsset), Snapshot(Hub.Instance.characterAssetBoy), DataManager.UserData!.totalCoin,
            DataManager.DailyAsset.list.Cast<SaveData>(), DataManager.OnlineAsset.list.Cast<SaveData>(),
        },
        WithFields);

    /// <summary>
    /// JSON numbers do not follow the current culture, so snapshots taken under German and Turkish
    /// settings can be compared as text. A NaN or infinity would make the serializer throw.
    /// </summary>
    private static string Snapshot(CharacterAsset c) => JsonSerializer.Serialize(
        new object[]
        {
            c.isRole, c.money, c.diamond, c.weightSave, c.oldWeight, c.newWeight, c.Levelplayer,
            c.idExecireSave, c.countWin, c.countUpgrade,
            c.exercieList.Cast<ExerciseSave>(), c.PlayerLevelList.Cast<PlayerSave>(), c.characterWeight, c.bonusList.Cast<BonusSave>(),
            c.itemUpgrades.Cast<ItemUpgradeSave>(), c.unlockTabs,
            c.bodysList.Concat(c.skinsList).Concat(c.hairStyles).Concat(c.hairColors).Cast<BaseSave>(),
        },
        WithFields);
}
