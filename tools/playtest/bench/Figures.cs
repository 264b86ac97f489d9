using System.Diagnostics;

namespace RepsAndRunway.Playtest;

internal static class Figures
{
    public const double Megabyte = 1 << 20;

    public static double ResidentMb => Environment.WorkingSet / Megabyte;

    public static double PeakResidentMb => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}={value:0.#}"));

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
