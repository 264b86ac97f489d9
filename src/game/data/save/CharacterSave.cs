/*
 * Carries one character's progress between the asset and the save file. SaveDataCharacter fills
 * it, and ConverSaveToAsset brings the numbers into range while copying them back, so the fields
 * here may hold any value.
 */
namespace RepsAndRunway.Game;

/// <summary>The lasting part of a <see cref="CharacterAsset"/>. Its lists match the asset's by position.</summary>
[Serializable]
public sealed class CharacterSave
{
    public bool isRole;
    public int animationId;
    public double money;
    public float oldWeight;
    public float newWeight;
    public int diamond;
    public int levelplayer;
    public int level;
    public int levelBonus;
    /// <summary>
    /// Starting empty and not null lets a new record be restored: no rows are paired, so none are
    /// overwritten.
    /// </summary>
    public List<ExerciseSave> exerciseList = [];
    public List<BaseSave> skinList = [];
    public List<BaseSave> hairStyle = [];
    public List<BaseSave> hairColor = [];
    public List<PlayerSave> playerLevels = [];
    public List<BaseSave> bodyList = [];
    public List<BonusSave> bonusSaves = [];
    public List<WeightSave> characterWeightSaves = [];
    public List<ItemUpgradeSave> itemUpgradeSaves = [];
    public List<BaseSave> unlockTabs = [];
    public int idExecireSave;
    public int countWin;
    public int countUpgrade;
    public float weightSave;
}
