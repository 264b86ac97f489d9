namespace RepsAndRunway.Game;

// The saved part of each row of a character's tables. The rows themselves derive from these.

[Serializable]
public class BaseSave
{
    public int id;
    public bool isUnlock;
    public bool isUse;
}

[Serializable]
public class ExerciseSave
{
    public int id;
    public int levelUpgrade;
}

[Serializable]
public class PlayerSave
{
    public int id;
    public int countInLevel;
}

[Serializable]
public class BonusSave
{
    public int id;
    public bool isCollect;
}

[Serializable]
public class WeightSave
{
    public int id;
    public int countUpgrade;
}

[Serializable]
public class ItemUpgradeSave
{
    public int id;
    public int level;
}

[Serializable]
public class UserBase
{
    public string? id;
    public string? email;
    public string? name;
}
