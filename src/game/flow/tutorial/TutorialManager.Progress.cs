namespace RepsAndRunway.Game;

// How far the tutorial has come is read and written straight through the preferences.
public sealed partial class TutorialManager
{
    /// <summary>From 1.</summary>
    public static int TutorialStep { get => Prefs.GetInt("TuTorialStep", 1); set => Prefs.SetInt("TuTorialStep", value); }

    /// <summary>The part of the step, from 0.</summary>
    public static int StepCurrent { get => Prefs.GetInt("StepCurrent"); set => Prefs.SetInt("StepCurrent", value); }

    /// <summary>Whether it still runs. Stored inverted, so that it does on a fresh install.</summary>
    public static bool IsTutorial { get => Prefs.GetInt("IsTutorial") == 0; set => Prefs.SetInt("IsTutorial", value ? 0 : 1); }

    public static Lesson CurrentLesson => (Lesson)TutorialStep;

    /// <summary>Every part of the step is done, and the next step has not begun.</summary>
    public static bool IsLessonDone => StepCurrent >= CurrentLesson.Parts;

    /// <summary>Whether the player's level lets the tutorial go on from its step.</summary>
    public bool CheckShowTutorial() => (Loaded == Lesson.Upgrades && stepCurrent == 0) || HasLevelFor(Loaded + 1);

    /// <summary>With every level passed there is nothing left to wait for.</summary>
    private static bool HasLevelFor(Lesson lesson) =>
        DataManager.CharacterAsset.GetCurrentLevel() is not { } level || level.id + 1 >= lesson.Level;

    /// <summary>A part that stands on what the one before it opened cannot be resumed in a new run.</summary>
    private static void RewindAfterRestart()
    {
        // Only walking the runway ends the tutorial, so a player who left before that is led there again.
        if (IsTutorial && CurrentLesson >= Lesson.Catwalk)
            (TutorialStep, StepCurrent) = ((int)Lesson.Catwalk, 0);
        else if (StepCurrent <= 1 && (CurrentLesson.IsBooster || CurrentLesson is Lesson.Upgrades or Lesson.Decor))
            StepCurrent = 0;
    }
}
