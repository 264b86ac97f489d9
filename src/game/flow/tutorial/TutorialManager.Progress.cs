namespace RepsAndRunway.Game;

/// <summary>Leads a new player through the gym. How far it has come is read and written straight through the preferences.</summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>From 1.</summary>
    public static int TutorialStep { get => Prefs.GetInt("TuTorialStep", 1); set => Prefs.SetInt("TuTorialStep", value); }

    /// <summary>The part of the step, from 0.</summary>
    public static int StepCurrent { get => Prefs.GetInt("StepCurrent"); set => Prefs.SetInt("StepCurrent", value); }

    /// <summary>Whether it still runs. Stored inverted, so that it does on a fresh install.</summary>
    public static bool IsTutorial { get => Prefs.GetInt("IsTutorial") == 0; set => Prefs.SetInt("IsTutorial", value ? 0 : 1); }
}
