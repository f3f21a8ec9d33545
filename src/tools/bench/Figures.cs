namespace Corvel.Tools;

/// <summary>Sums measurements up and prints them.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));

    /// <summary>Prints the worst of several cases under the name, and then each case as "name.case".</summary>
    public static void PrintWorst(string name, params IReadOnlyList<(string Case, double Value)> cases)
    {
        Print(name, cases.Max(each => each.Value));
        foreach (var (each, value) in cases) Print($"{name}.{each}", value);
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}
