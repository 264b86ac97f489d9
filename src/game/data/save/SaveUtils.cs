namespace RepsAndRunway.Game;

/// <summary>Small flags that outlive a run but are kept in the preferences, not in the save file.</summary>
public static class SaveUtils
{
    /// <summary>Whether this run's chance to offer offline earnings has passed. Not stored.</summary>
    public static bool isStartGame { get; set; }

    /// <summary>0 for the girl; any other value selects the boy.</summary>
    public static int SaveGender { get => Prefs.GetInt("GenderSave"); set => Prefs.SetInt("GenderSave", value); }

    public static bool IsShowCatwalk { get => IsSet("IsShowCatwalk"); set => Set("IsShowCatwalk", value); }

    public static bool IsShowCatwalkBoy { get => IsSet("IsShowCatwalkBoy"); set => Set("IsShowCatwalkBoy", value); }

    public static bool IsShowGender { get => IsSet("IsShowGender"); set => Set("IsShowGender", value); }

    /// <summary>Whether the player has come far enough to be shown interstitials.</summary>
    public static bool CheckShowInterLevel10 { get => IsSet("CheckShowInterLevel10"); set => Set("CheckShowInterLevel10", value); }

    /// <summary>Whether that character is set up: its gender was confirmed, or it has an income.</summary>
    public static bool UnlockCharacter(Gender gender) => IsSet(UnlockCharacterKey(gender));

    public static void SetUnlockCharacter(Gender gender) => Set(UnlockCharacterKey(gender), true);

    public static bool CheckUpdateLevel(string gender) => IsSet("CheckUpdateLevel_" + gender);

    public static void SetCheckUpdateLevel(string gender) => Set("CheckUpdateLevel_" + gender, true);

    public static bool IsUnlockFree(string key) => IsSet(key);

    public static void SetIsUnlockFree(string key, int value) => Prefs.SetInt(key, value);

    // Read on every credit, so the keys are spelt out and not built.
    private static string UnlockCharacterKey(Gender gender) => gender == Gender.Girl ? "UnlockCharacter_Girl" : "UnlockCharacter_Boy";

    private static bool IsSet(string key) => Prefs.GetInt(key) == 1;

    private static void Set(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
