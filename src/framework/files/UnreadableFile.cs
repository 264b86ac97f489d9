namespace OstrelLibrary;

/// <summary>A record file that was there but could not be read, and what became of it.</summary>
/// <param name="KeptAs">Where its bytes were moved, out of the saves' way; null when they could not be moved.</param>
/// <param name="SavedAs">Where this run saves instead, when the bytes still stand in the file's place.</param>
public sealed record UnreadableFile(string Path, string? KeptAs, string? SavedAs);
