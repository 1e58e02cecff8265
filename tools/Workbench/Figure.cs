namespace Hatchvale.Workbench;

/// <summary>Prints results as "name=value" lines.</summary>
internal static class Figure
{
    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}={value:0.##}"));

    /// <summary>The sample that the given share (0 to 1) of all samples does not exceed.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
