namespace Corvel.Engine;

/// <summary>Picks a position from 0 to 1, with a handle whose length shows how much is in view.</summary>
public sealed class Scrollbar : SlidingControl
{
    public float Value { get; set => ChangeValue(ref field, Snap(MathX.Clamp01(value))); }

    /// <summary>The handle's share of the track.</summary>
    public float Size { get; set => field = MathX.Clamp01(value); } = 0.2f;

    /// <summary>The number of positions that the value snaps to; with fewer than two it moves freely.</summary>
    public int Steps
    {
        get;
        set => (field, Value) = (value, Value);
    }

    public override float NormalizedValue
    {
        get => Value;
        set => Value = value;
    }

    protected override void OnLateFrame()
    {
        Handle?.Size = Handle.Size.WithElement(Axis, Require<UiRect>().Size[Axis] * Size);
        base.OnLateFrame();
    }

    private float Snap(float value) => Steps < 2 ? value : MathF.Round(value * (Steps - 1)) / (Steps - 1);
}
