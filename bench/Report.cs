namespace Underneath.Bench;

/// <summary>Prints figures beside their targets. A miss makes the process end with 1.</summary>
internal static class Report
{
    /// <summary>Two frames: the longest that a player does not notice.</summary>
    public const double HitchMs = 33;

    public static void AtMost(string what, double figure, double target, string unit = "") =>
        Judge(what, figure, unit, $"at most {target} {unit}", figure <= target);

    public static void AtLeast(string what, double figure, double target, string unit = "") =>
        Judge(what, figure, unit, $"at least {target} {unit}", figure >= target);

    /// <summary>A figure that has no target.</summary>
    public static void Note(string what, double figure, string unit = "") => Console.WriteLine(Row(what, figure, unit).TrimEnd());

    public static void LoadAverage() => Console.WriteLine($"Load average: {string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3])}");

    public static double Percentile(this IReadOnlyCollection<double> values, double percent) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Count * percent / 100) - 1);

    private static void Judge(string what, double figure, string unit, string target, bool isMet)
    {
        Console.WriteLine($"{Row(what, figure, unit)} {target,-16} {(isMet ? "ok" : "MISSED")}");
        if (!isMet)
            Environment.ExitCode = 1;
    }

    private static string Row(string what, double figure, string unit) => $"  {what,-58} {figure,7:0.##} {unit,-4}";
}
