namespace RepsAndRunway.Game;

/// <summary>
/// A family of integer preferences, each keyed by a prefix, an enumeration member's name and perhaps a number. The keys are kept,
/// because every tap in the gym reads a good many of them.
/// </summary>
internal sealed class KeyedPrefs<TKind>(string prefix)
    where TKind : struct, Enum
{
    private readonly Dictionary<(TKind, int?), string> keys = [];

    public int this[TKind kind, int? number = null]
    {
        get => Prefs.GetInt(Key(kind, number));
        set => Prefs.SetInt(Key(kind, number), value);
    }

    private string Key(TKind kind, int? number) => keys.TryGetValue((kind, number), out string? key)
        ? key
        : keys[(kind, number)] = FormattableString.Invariant($"{prefix}{kind}{number}");
}
