namespace RepsAndRunway.Game;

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

public static class AllSceneName
{
    public const string Test = "Test";
}
