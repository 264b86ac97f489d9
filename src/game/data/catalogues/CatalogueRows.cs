namespace RepsAndRunway.Game;

// The stage catalogue's rows: as saved with the player's progress, and as exchanged without it.

public class StageSaveData : SaveData
{
    public int processIndex;
    public int totalPlay;
    public int star;
    public int process;
    public int score;
    public int combo;
    public float time;
    public long totalTimePlay;
    public int totalRestart, totalReborn, totalPass, totalFail, totalComplete;
}

public sealed class StageData : StageSaveData;

/// <summary>A stage without the player's progress.</summary>
public sealed class StageCloud
{
    public int index = 1;
    public string? name, id, description;
    public bool publish = true;
    public int unlockPrice = 1;
}
