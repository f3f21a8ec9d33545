using System.Globalization;

namespace Corvel.Game;

/// <summary>When a seasonal event runs: from 00:00 UTC of its start day to 00:00 UTC of its end day, both instants included.</summary>
public readonly record struct EventWindow(DateTime Start, DateTime End)
{
    public bool Holds(DateTime utc) => Start <= utc && utc <= End;

    internal static (DateOnly Start, DateOnly End) Read(ContentNode node) =>
        node.ReadAll(window => (Day(window["start"]), Day(window["end"])));

    private static DateOnly Day(ContentNode node) =>
        DateOnly.TryParseExact(node.Text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : throw node.Error("expected a date such as 2026-12-24");
}
