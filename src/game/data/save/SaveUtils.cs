namespace RepsAndRunway.Game;

/// <summary>Small flags that outlive a run but are kept in the preferences, not in the save file.</summary>
public static class SaveUtils
{
    /// <summary>Whether this run's chance to offer offline earnings has passed. Not stored.</summary>
    public static bool isStartGame
    {
        get => IsStartGameSlot.Value;
        set => IsStartGameSlot.Value = value;
    }

    private static readonly RunLocal<bool> IsStartGameSlot = new();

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

    /// <summary>Keeps what is left of a character's boosters, for which the save file has no room.</summary>
    public static void KeepBoosters(CharacterAsset character)
    {
        Prefs.SetFloat(DoubleIncomeKey(character.gender), character.TimeBooterX2);
        Prefs.SetFloat(AutoTapKey(character.gender), character.TimeBooterAutoTab);
    }

    /// <summary>What was kept, less the time away. A clock set back adds nothing.</summary>
    public static void RestoreBoosters(CharacterAsset character, int secondsAway)
    {
        int away = Math.Max(secondsAway, 0);
        character.TimeBooterX2 = Prefs.GetFloat(DoubleIncomeKey(character.gender)) - away;
        character.TimeBooterAutoTab = Prefs.GetFloat(AutoTapKey(character.gender)) - away;
    }

    public static bool IsUnlockFree(string key) => IsSet(key);

    public static void SetIsUnlockFree(string key, int value) => Prefs.SetInt(key, value);

    // Read on every credit, so the keys are spelt out and not built.
    private static string UnlockCharacterKey(Gender gender) => gender == Gender.Girl ? "UnlockCharacter_Girl" : "UnlockCharacter_Boy";

    private static string DoubleIncomeKey(Gender gender) => $"TimeBooterX2_{gender}";

    private static string AutoTapKey(Gender gender) => $"TimeBooterAutoTab_{gender}";

    private static bool IsSet(string key) => Prefs.GetInt(key) == 1;

    private static void Set(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
