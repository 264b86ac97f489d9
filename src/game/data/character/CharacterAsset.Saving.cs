/*
 * Copies a character's progress into a CharacterSave and back, and can return it to its starting
 * values. SaveDataCharacter builds a new record from the live fields and tables. ConverSaveToAsset
 * writes a record into the rows already there and takes its upper limits from them, so the tables
 * must be filled first. UpdateDataLevel counts on the restored level rows, so it belongs after a
 * load.
 */
namespace RepsAndRunway.Game;

// Into and out of the save file, and back to a new player's state.
public sealed partial class CharacterAsset
{
    public const double StartMoney = 100;
    /// <summary>
    /// StartBody is compared with an id in ResetData but used as a list position in RestoreChoices,
    /// so the body with id 1 must stay second in its list.
    /// </summary>
    private const int StartBody = 1, TabsOpenAtStart = 2;

    /// <summary>Far beyond any price, and still a sum that the counters can show.</summary>
    private const double MostMoney = 1e90;

    /// <summary>Collecting weight bonuses takes a character a little below the goal.</summary>
    private const float LeastWeight = GoalWeight - 10;

    private CharacterSave? current;

    public delegate void DataChangedDelegate();

    /// <summary>
    /// With its accessors written out, the event has no delegate of its own to invoke; the setter
    /// of Current calls the handlers through OnChangedSlot.
    /// </summary>
    public static event DataChangedDelegate? OnChanged
    {
        add => OnChangedSlot.Value += value;
        remove => OnChangedSlot.Value -= value;
    }

    private static readonly RunLocal<DataChangedDelegate?> OnChangedSlot = new();

    /// <summary>The record last loaded into this asset or saved from it.</summary>
    public CharacterSave? Current
    {
        get => current;
        set
        {
            current = value;
            OnChangedSlot.Value?.Invoke();
        }
    }

    /// <summary>
    /// Assigns the field and not the property, so saving does not raise OnChanged. The lists get
    /// new rows, so later play does not alter the record.
    /// </summary>
    public CharacterSave SaveDataCharacter() => current = new()
    {
        isRole = isRole,
        animationId = animationID,
        money = money,
        diamond = diamond,
        weightSave = weightSave,
        oldWeight = oldWeight,
        newWeight = newWeight,
        levelplayer = Levelplayer,
        idExecireSave = idExecireSave,
        countWin = countWin,
        countUpgrade = countUpgrade,
        unlockTabs = SaveChoices(unlockTabs),
        bodyList = SaveChoices(bodysList),
        skinList = SaveChoices(skinsList),
        hairStyle = SaveChoices(hairStyles),
        hairColor = SaveChoices(hairColors),
        itemUpgradeSaves = itemUpgrades.ConvertAll(row => new ItemUpgradeSave { id = row.id, level = row.level }),
        characterWeightSaves = characterWeight.ConvertAll(row => new WeightSave { id = row.id, countUpgrade = row.countUpgrade }),
        bonusSaves = bonusList.ConvertAll(row => new BonusSave { id = row.id, isCollect = row.isCollect }),
        exerciseList = exercieList.ConvertAll(row => new ExerciseSave { id = row.id, levelUpgrade = row.levelUpgrade }),
        playerLevels = PlayerLevelList.ConvertAll(row => new PlayerSave { id = row.id, countInLevel = row.countInLevel }),
    };

    /// <summary>
    /// Restores a saved character. The file may be damaged or come from other tables than today's: rows match by position as far as
    /// both lists go, and every value is brought into a range the game can run on.
    /// </summary>
    public void ConverSaveToAsset(CharacterSave save)
    {
        // Going through the property raises OnChanged here, before the fields below are restored:
        // handlers can read the new record, but not yet the asset's new values.
        Current = save;
        isRole = save.isRole;
        animationID = save.animationId;
        // Math.Clamp lets NaN through, so it is caught first; an infinite sum ends at MostMoney.
        money = double.IsNaN(save.money) ? 0 : Math.Clamp(save.money, 0, MostMoney);
        diamond = Math.Max(save.diamond, 0);
        weightSave = SoundWeight(save.weightSave);
        oldWeight = SoundWeight(save.oldWeight);
        newWeight = SoundWeight(save.newWeight);
        // The upper limit is the count itself, since this is a number of levels passed: with 30
        // levels, 30 means that all are done.
        Levelplayer = Math.Clamp(save.levelplayer, 0, PlayerLevelList.Count);
        // This is a position, so the limit is one less than the count. The list must not be empty,
        // because Math.Clamp throws when the maximum is below the minimum.
        idExecireSave = Math.Clamp(save.idExecireSave, 0, exercieList.Count - 1);
        countWin = Math.Max(save.countWin, 0);
        countUpgrade = Math.Max(save.countUpgrade, 0);

        Restore(unlockTabs, save.unlockTabs, (row, saved) => row.isUnlock = saved.isUnlock);
        Restore(bonusList, save.bonusSaves, (row, saved) => row.isCollect = saved.isCollect);
        Restore(itemUpgrades, save.itemUpgradeSaves, (row, saved) => row.level = Math.Clamp(saved.level, 1, row.upgrades.Count));
        // Stopping at the rule keeps a passed level passed: with a rule of 5, a saved 9 becomes 5
        // and IsPassed still holds.
        Restore(PlayerLevelList, save.playerLevels,
            (row, saved) => row.countInLevel = Math.Clamp(saved.countInLevel, 0, row.ruleLevelPass));
        Restore(characterWeight, save.characterWeightSaves,
            (row, saved) => row.countUpgrade = Math.Clamp(saved.countUpgrade, 0, row.ruleUpgrade));
        Restore(exercieList, save.exerciseList,
            (row, saved) => row.levelUpgrade = Math.Clamp(saved.levelUpgrade, 0, row.upgradeCode.Count - 1));
        RestoreChoices(bodysList, save.bodyList, StartBody);
        RestoreChoices(skinsList, save.skinList, 0);
        RestoreChoices(hairStyles, save.hairStyle, 0);
        RestoreChoices(hairColors, save.hairColor, 0);
    }

    /// <summary>
    /// Sets money directly, without AddMoney's call to DataManager, and leaves Current on the last
    /// record.
    /// </summary>
    public void ResetData()
    {
        isRole = false;
        money = StartMoney;
        weightSave = oldWeight = newWeight = StartWeight;
        TimeBooterX2 = TimeBooterAutoTab = 0;
        Levelplayer = animationID = diamond = idExecireSave = countWin = countUpgrade = 0;

        foreach (var (position, tab) in unlockTabs.Index())
            (tab.isUnlock, tab.isUse) = (position < TabsOpenAtStart, false);

        itemUpgrades.ForEach(track => track.level = 1);
        characterWeight.ForEach(step => step.countUpgrade = 0);
        bonusList.ForEach(bonus => bonus.isCollect = false);
        PlayerLevelList.ForEach(level => level.countInLevel = 0);
        exercieList.ForEach(exercise => exercise.levelUpgrade = 0);
        bodysList.ForEach(body => (body.isUnlock, body.isUse) = (true, body.id == StartBody));
        foreach (Clother item in skinsList.Concat(hairStyles).Concat(hairColors))
            item.isUnlock = item.isUse = item.id == 0;
    }

    /// <summary>Once for each created character, works its level out again from the level table.</summary>
    public void UpdateDataLevel()
    {
        if (isRole && !SaveUtils.CheckUpdateLevel(gender.ToString()))
        {
            // The addition comes before the ??: a last passed level with id 4 gives 5, and no
            // passed level gives 0.
            Levelplayer = GetCurrentLevelPopup()?.id + 1 ?? 0;
            SaveUtils.SetCheckUpdateLevel(gender.ToString());
        }
    }

    private static float SoundWeight(float weight) => float.IsNaN(weight) ? StartWeight : Math.Clamp(weight, LeastWeight, StartWeight);

    /// <summary>
    /// Copies just the three saved fields, so the record never holds the live rows, which derive
    /// from BaseSave themselves.
    /// </summary>
    private static List<BaseSave> SaveChoices(IEnumerable<BaseSave> items) =>
        [.. items.Select(item => new BaseSave { id = item.id, isUnlock = item.isUnlock, isUse = item.isUse })];

    /// <summary>
    /// Makes sure something is worn: if no item is in use after the copy, the one at the fallback
    /// position is unlocked and put on.
    /// </summary>
    private static void RestoreChoices(List<Clother> items, List<BaseSave> saves, int fallback)
    {
        Restore(items, saves, (item, saved) => (item.isUnlock, item.isUse) = (saved.isUnlock, saved.isUse));
        if (InUse(items) is null)
            items[fallback].isUnlock = items[fallback].isUse = true;
    }

    /// <summary>
    /// Zip stops at the shorter list: surplus saved entries are dropped, and rows without one keep
    /// the values they had.
    /// </summary>
    private static void Restore<TRow, TSave>(List<TRow> rows, List<TSave> saves, Action<TRow, TSave> copy)
    {
        foreach (var (row, saved) in rows.Zip(saves))
            copy(row, saved);
    }
}
