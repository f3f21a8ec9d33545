namespace Corvel.Game;

/// <summary>A slim mark along a scroll view's edge that shows how much there is, and which part of it is in view.</summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    private const float Thickness = 10;
    private const float Margin = 16;
    private const float Shortest = 70;

    protected override void OnLateFrame()
    {
        var axis = view.Vertical ? 1 : 0;
        var window = view.Require<UiRect>().Size[axis];
        var overflow = view.Overflow[axis];
        Require<Image>().Enabled = overflow > 0;
        if (overflow <= 0) return;

        var run = window - 2 * Margin;
        var length = Math.Max(Shortest, run * window / (window + overflow));
        var along = (view.NormalizedPosition[axis] - 0.5f) * (run - length);
        Require<UiRect>().Place = view.Vertical
            ? Place.Right(-Thickness, along, Thickness, length)
            : Place.Bottom(along, Thickness, length, Thickness);
    }
}
