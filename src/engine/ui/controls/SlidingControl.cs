namespace Corvel.Engine;

/// <summary>A control whose handle is pressed or dragged along its rectangle, rightwards or upwards.</summary>
public abstract class SlidingControl : Control, IDragHandler
{
    public event Action<float>? ValueChanged;

    public bool Vertical { get; set; }

    /// <summary>A child, which the track keeps at the place of its value.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>The value's place along the track, from 0 to 1.</summary>
    public abstract float NormalizedValue { get; set; }

    /// <summary>The index of the coordinate that runs along the track.</summary>
    protected int Axis => Vertical ? 1 : 0;

    // The line that the middle of the handle travels, so that the handle never overhangs an end.
    private (Vector2 Start, Vector2 End) Travel
    {
        get
        {
            var bounds = Require<UiRect>().Bounds;
            var reach = Vector2.Zero.WithElement(Axis, (bounds.Size[Axis] - (Handle?.Size[Axis] ?? 0)) / 2);
            return (bounds.Center - reach, bounds.Center + reach);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public override void OnClick(PointerEvent pointer) { }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable) return;
        NormalizedValue = MathX.InverseLerp(Travel.Start[Axis], Travel.End[Axis], Transform.ToLocal(pointer.Position)[Axis]);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    protected override void OnLateFrame() => Handle?.CenterOn(Vector2.Lerp(Travel.Start, Travel.End, NormalizedValue));

    /// <summary>Stores a value and, if it is new, announces it.</summary>
    protected void ChangeValue(ref float stored, float value)
    {
        if (stored == value) return;
        stored = value;
        ValueChanged?.Invoke(value);
    }
}
