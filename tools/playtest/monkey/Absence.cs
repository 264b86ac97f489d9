namespace RepsAndRunway.Playtest;

/// <summary>What happens between two runs: the clock moves either way, and now and then a file comes to harm.</summary>
internal sealed class Absence(Sandbox sandbox, Random random, Trail trail)
{
    private const float LongestJumpDays = 40;
    private const double BackwardsShare = .25, CrashShare = .12, DamageShare = .04;

    private byte[]? saveBeforeQuit;

    /// <summary>What the next run must find, unless the game crashed.</summary>
    private string? progress;

    private static string Progress =>
        string.Join("; ", Watchdog.Characters.Select(each =>
            $"{each.gender}: level {each.Levelplayer}, {each.countUpgrade} upgrades, {each.countWin} contests, {each.weightSave} kg"));

    private string SavePath => Path.Combine(sandbox.DataFolder, nameof(GameData) + FileExtend.RecordExtension);

    public static string MoveClock(Sandbox sandbox, Random random)
    {
        var jump = TimeSpan.FromDays(random.MostlySmall(LongestJumpDays)) * (random.Chance(BackwardsShare) ? -1 : 1);
        sandbox.Now += jump;
        return $"move the clock by {jump.TotalHours:0.00} h";
    }

    /// <summary>In the last frame of a run.</summary>
    public void Begin() => (progress, saveBeforeQuit) = (Progress, File.Exists(SavePath) ? File.ReadAllBytes(SavePath) : null);

    public void Pass()
    {
        trail.Restarts++;
        trail.Note($"quit, and {MoveClock(sandbox, random)}");
        if (random.Chance(CrashShare))
            UndoLastSave();
        if (random.Chance(DamageShare))
            DamagePreferences();
    }

    /// <summary>Once the next run has loaded.</summary>
    public void End()
    {
        if (progress is not null && progress != Progress)
            throw new PlaytestException($"The game was left with {progress}, but came back with {Progress}.");
    }

    /// <summary>A killed game leaves preferences that are ahead of its save.</summary>
    private void UndoLastSave()
    {
        trail.Note("as if killed: the last save is undone");
        progress = null;
        if (saveBeforeQuit is null)
            File.Delete(SavePath);
        else
            File.WriteAllBytes(SavePath, saveBeforeQuit);
    }

    private void DamagePreferences()
    {
        trail.Note("damage the preference file");
        File.WriteAllText(Path.Combine(sandbox.DataFolder, Prefs.FileName), "{ \"cut");
    }
}
