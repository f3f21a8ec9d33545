/*
 * Draws a bar's value as its scale, its image's fill or its position, with one class for each.
 * ProgressDisplay calls Reset once for each bar at set-up and Move on each change, passing the
 * current value divided by the maximum as the fraction. Both methods must write the same quantity,
 * since a tween starts from what the bar shows at that moment.
 */
using Halvorn.UniTween;

namespace Halvorn.UniUI;

/// <summary>Which quantity of a bar shows its value.</summary>
public enum ProgressMode
{
    LocalScale = 0,
    FillAmount = 1,
    Position = 2,
}

/// <summary>Stretches the bar from its left or bottom edge.</summary>
public class ProgressScale : ProgressDisplay
{
    protected override void Reset(IProgress progress, UiRect bar, bool empty)
    {
        // Only the moving axis is flattened: an empty horizontal bar keeps its y scale of 1, so
        // tweening x alone brings it back.
        bar.Transform.LocalScale3 = !empty ? Vector3.One : IsHorizontal(progress) ? Vector3.UnitY : Vector3.UnitX;
        bar.Pivot = IsHorizontal(progress) ? new(0, 0.5f) : new(0.5f, 0);
    }

    protected override IObservable<float> Move(IProgress progress, UiRect bar, float fraction, ITween law) => IsHorizontal(progress)
        ? bar.Transform.LocalScale.X.Play(fraction, law).DoToLocalScaleX(bar.Transform)
        : bar.Transform.LocalScale.Y.Play(fraction, law).DoToLocalScaleY(bar.Transform);
}

/// <summary>Fills the bar's image.</summary>
public class ProgressFillAmount : ProgressDisplay
{
    protected override void Reset(IProgress progress, UiRect bar, bool empty)
    {
        bar.Transform.LocalScale3 = Vector3.One;
        bar.Pivot = new(0.5f);
        bar.Require<Image>().Fill = empty ? 0 : 1;
    }

    protected override IObservable<float> Move(IProgress progress, UiRect bar, float fraction, ITween law) =>
        bar.Require<Image>().Fill.Play(fraction, law).DoToFillAmount(bar.Require<Image>());
}

/// <summary>Slides the bar in from the left or from below; its parent is expected to clip it.</summary>
public class ProgressPosition : ProgressDisplay
{
    protected override void Reset(IProgress progress, UiRect bar, bool empty)
    {
        bar.Transform.LocalScale3 = new(1, 1, 0);
        bar.Pivot = new(0.5f);
        bar.Transform.LocalPosition3 = (IsHorizontal(progress) ? Vector3.UnitX : Vector3.UnitY) * Offset(progress, empty ? 0 : 1);
    }

    protected override IObservable<float> Move(IProgress progress, UiRect bar, float fraction, ITween law) => IsHorizontal(progress)
        ? bar.Transform.LocalPosition.X.Play(Offset(progress, fraction), law).DoToLocalPositionX(bar.Transform)
        : bar.Transform.LocalPosition.Y.Play(Offset(progress, fraction), law).DoToLocalPositionY(bar.Transform);

    private static float Offset(IProgress progress, float fraction)
    {
        // Measured on the foreground for both bars, so that equal fractions line them up. At a
        // length of 200, a fraction of 1 gives 0, 0.25 gives -150 and 0 gives -200.
        var length = IsHorizontal(progress) ? progress.ForegroundBar!.Width : progress.ForegroundBar!.Height;
        return fraction * length - length;
    }
}
