namespace RepsAndRunway.Game;

/// <summary>Writes enlarged pictures of what a camera sees, for icons and store pages. In debug mode the space key takes one.</summary>
public sealed class CameraTakeScreenShot1 : Component
{
    public required Camera cameraMain { get; init; }

    public int UpScale { get; set; } = 4;

    /// <summary>Seconds that each of the subjects is given to settle.</summary>
    public float waitToTake { get; set; } = 1;

    /// <summary>What <see cref="SaveAllScreenshot"/> shows and captures, one at a time.</summary>
    public SceneObject[] subjects { get; init; } = [];

    public Pixels Screenshot() => Screenshots.Take(cameraMain, UpScale);

    /// <summary>An empty name gives the time.</summary>
    public void SaveScreenshot(string fileName) => Screenshots.Save(Screenshot(), fileName);

    public void SaveOneScreenshot() => SaveScreenshot("");

    public void SaveAllScreenshot() => StartRoutine(CaptureSubjects());

    protected override void OnUpdate()
    {
        if (DebugMode.IsDebugMode && Input.TakeKey(Key.Space))
            SaveScreenshot("icon.png");
    }

    private IEnumerator<Wait> CaptureSubjects()
    {
        foreach (var subject in subjects)
        {
            foreach (var other in subjects)
                other.Active = other == subject;
            yield return Wait.Seconds(waitToTake);
            yield return Wait.EndOfFrame;
            SaveScreenshot($"{subject.Name}.png");
            yield return Wait.EndOfFrame;
        }
    }
}
