using System.Diagnostics;

namespace RepsAndRunway.Playtest;

internal static class Figures
{
    public const double Megabyte = 1 << 20;

    public static double ResidentMb => Environment.WorkingSet / Megabyte;

    public static double PeakResidentMb => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}={value:0.#}"));

    /// <summary>The 99th percentile and the longest of a moment's frames, under a name made of the moment's.</summary>
    public static void PrintSpread(string moment, IReadOnlyCollection<double> milliseconds)
    {
        string key = NameOf(moment);
        Print($"{key}_p99_ms", milliseconds.Percentile(.99));
        Print($"{key}_max_ms", milliseconds.Max());
    }

    /// <summary>"Daily reward" is "daily_reward".</summary>
    public static string NameOf(string moment) => string.Concat(moment.Select(c => char.IsAsciiLetterOrDigit(c) ? char.ToLowerInvariant(c) : '_'));

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>The least value that the fraction of all values do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, double fraction)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
