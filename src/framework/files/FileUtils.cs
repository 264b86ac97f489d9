namespace OstrelLibrary;

public static class FileUtils
{
    /// <summary>The last segment up to its first dot; empty when that segment has no dot.</summary>
    public static string GetNameByPath(string? pathOrUrl)
    {
        string last = (pathOrUrl ?? "").Split('/')[^1];
        return last.Contains('.') ? last.Split('.')[0].Trim() : "";
    }

    public static string GetIdByPath(string? pathOrUrl) =>
        GetNameByPath(pathOrUrl).Replace(" - ", "_").Replace('-', '_').Replace(' ', '_').Trim();
}
