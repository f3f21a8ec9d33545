/*
 * Sets each item to the same cell size and places it by its index, row by row, optionally fitting
 * the height first.
 */
namespace Corvel.Engine;

/// <summary>Equal cells in rows from the top, centred between the sides.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    protected override void Arrange(UiRect area, List<UiRect> items)
    {
        var pitch = cellSize + new Vector2(Spacing);
        // Rounds up, so 7 items in 3 columns take 3 rows.
        var rows = (items.Count + columns - 1) / columns;
        if (FitContent) area.Height = Math.Max(0, rows * pitch.Y - Spacing) + Padding.Total.Y;

        // The centre of the top left cell, worked out after the height, which moves the top edge.
        var first = Padding.Shrink(area.Bounds).At(Align.Top) - new Vector2((columns - 1) * pitch.X, cellSize.Y) / 2;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size = cellSize;
            items[i].CenterOn(first + new Vector2(i % columns, -(i / columns)) * pitch);
        }
    }
}
