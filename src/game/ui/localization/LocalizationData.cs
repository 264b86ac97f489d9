namespace RepsAndRunway.Game;

/// <summary>The content of one language file.</summary>
public sealed record LocalizationData(LocalizationItem[]? items);

public sealed record LocalizationItem(string key, string? value);

/// <param name="code">Also the name of the language's file.</param>
/// <param name="name">What the language calls itself.</param>
public sealed record LocalizationCode(string code, string name);
