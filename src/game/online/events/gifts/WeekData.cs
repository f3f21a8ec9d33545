/*
 * Lays out seven gift cells as a template that the calendar instantiates for each whole week. The
 * cells must stay in weekday order, because ContentXmasGift joins the weeks into one list and uses
 * the position as the day.
 */
namespace Corvel.Game;

/// <summary>One week of the gift calendar: four days above three, of which the last is twice as wide.</summary>
public sealed class WeekData(IReadOnlyList<GiftDayElement> cells) : Component
{
    public const int Days = 7;
    public const float Height = 2 * RowStep + 16;

    private const int Columns = 4;
    private const float ColumnStep = 258, RowStep = 296, Gap = 16;

    public static Template Template { get; } = new("Week", row =>
    {
        row.Add<UiRect>().Place = Place.Sized(Screen.Width, Height);
        row.Add(new WeekData([.. Enumerable.Range(0, Days).Select(weekday => AddCell(row, weekday))]));
    });

    public IReadOnlyList<GiftDayElement> giftDayElements => cells;

    private static GiftDayElement AddCell(SceneObject row, int weekday)
    {
        var columns = weekday == Days - 1 ? 2 : 1;
        // Day 0 centres on -387. The last, two columns wide, centres on 258 and ends at 508, level
        // with day 3 above it.
        var x = (weekday % Columns + (columns - Columns) / 2f) * ColumnStep;
        var place = Place.At(x, (0.5f - weekday / Columns) * RowStep - 10, columns * ColumnStep - Gap, RowStep - Gap);
        // Adding the row shifts the pattern, so day 4 differs in tone from day 0 above it.
        var tone = columns > 1 ? EventLook.Christmas.Board : EventLook.Christmas.Stages[(weekday + weekday / Columns) % 2];
        var cell = row.AddCard("Cell", place, tone).PoppingIn(weekday * 0.03f);
        return cell.Add(new GiftDayElement(cell, isWide: columns > 1));
    }
}
