/*
 * Measures the fixed children and sums the flexible shares, then goes through the children again
 * to size the flexible ones and place each along the axis.
 */
namespace Corvel.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout(bool vertical) : Layout
{
    private readonly int axis = vertical ? 1 : 0;

    /// <summary>Where the children gather when they leave room.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    protected override void Arrange(UiRect area, List<UiRect> items)
    {
        var (length, shares) = (Spacing * Math.Max(0, items.Count - 1), 0f);
        foreach (var item in items)
        {
            if (ShareOf(item) is > 0 and var share) shares += share;
            else length += item.Size[axis];
        }

        // Flexible children add nothing to this length, so a fitted area has no spare room to give
        // them.
        if (FitContent) area.Size = area.Size.WithElement(axis, length + Padding.Total[axis]);
        var room = Padding.Shrink(area.Bounds);
        var spare = Math.Max(0, room.Size[axis] - length);
        if (shares > 0) length += spare;

        var direction = vertical ? -1 : 1;
        // The end where the run starts: its left in a row, its top in a column, as y grows
        // upwards.
        var cursor = room.At(Alignment)[axis] - Alignment[axis] * length + (vertical ? length : 0);
        foreach (var item in items)
        {
            // With 300 spare and shares of 1 and 2, the children get 100 and 200.
            if (ShareOf(item) is > 0 and var share) item.Size = item.Size.WithElement(axis, spare * share / shares);
            var across = room.At(Alignment) + (Align.Center - Alignment) * item.Size;
            item.CenterOn(across.WithElement(axis, cursor + direction * item.Size[axis] / 2));
            cursor += direction * (item.Size[axis] + Spacing);
        }
    }

    private float ShareOf(UiRect item) => item.Get<LayoutElement>() is { } wish ? (vertical ? wish.FlexibleHeight : wish.FlexibleWidth) : 0;
}
