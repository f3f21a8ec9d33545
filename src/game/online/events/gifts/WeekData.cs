namespace Corvel.Game;

/// <summary>One week of the gift calendar: four days above three, of which the last is twice as wide.</summary>
public sealed class WeekData(IReadOnlyList<GiftDayElement> cells) : Component
{
    public const int Days = 7;
    public const float Height = 2 * RowStep + 16;

    private const int Columns = 4;
    private const float ColumnStep = 258, RowStep = 296, Gap = 16;

    public IReadOnlyList<GiftDayElement> giftDayElements => cells;

    public static WeekData AddTo(SceneObject calendar, int week, IEnumerable<DayGiftData> gifts, XmasPurse purse)
    {
        var row = calendar.AddUi("Week", Place.Sized(Screen.Width, Height));
        return row.Add(new WeekData([.. gifts.Select((gift, weekday) =>
        {
            var columns = weekday == Days - 1 ? 2 : 1;
            var x = (weekday % Columns + (columns - Columns) / 2f) * ColumnStep;
            var place = Place.At(x, (0.5f - weekday / Columns) * RowStep - 10, columns * ColumnStep - Gap, RowStep - Gap);
            var tone = columns > 1 ? EventLook.Christmas.Board : EventLook.Christmas.Stages[(weekday + weekday / Columns) % 2];
            var day = week * Days + weekday;
            var cell = row.AddCard("Cell", place, tone).PoppingIn(day * 0.02f);
            return cell.Add(new GiftDayElement(cell, gift, day, purse));
        })]));
    }
}
