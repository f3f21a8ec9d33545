namespace Corvel.Engine;

/// <summary>A window on something larger, moved by dragging or by the wheel. It coasts, and springs back from beyond its ends.</summary>
/// <param name="content">A child that hangs by its top left corner from the window's.</param>
public sealed class ScrollView(UiRect content) : Component, IDragHandler, IWheelHandler, IPointerHandler
{
    private const float WheelStep = 200;

    /// <summary>The share of a turn of the wheel that is covered in each tick.</summary>
    private const float GlideRate = 0.25f;

    /// <summary>How much of a drag beyond the ends the content follows.</summary>
    private const float Give = 0.35f;

    private const float RestingSpeed = 10;

    private Vector2 velocity;
    private Vector2 glide;
    private Vector2? held;

    public UiRect Content => content;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The share of its speed that is left after a second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.05f;

    /// <summary>The seconds in which it springs most of the way back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>How much larger the content is than the window.</summary>
    public Vector2 Overflow => Vector2.Max(default, content.Size - Require<UiRect>().Size);

    /// <summary>Where the window is on the content: (0, 0) at the bottom left and (1, 1) at the top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(MathX.InverseLerp(0, -Overflow.X, content.Position.X), 1 - MathX.InverseLerp(0, Overflow.Y, content.Position.Y));
        set
        {
            Layout.ArrangeTree(SceneObject);
            JumpTo(new Vector2(-value.X, 1 - value.Y) * Overflow);
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Brings something of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(UiRect item)
    {
        Layout.ArrangeTree(SceneObject);
        var inWindow = item.Bounds.Center;
        for (var node = item.Transform; node is not null && node != Transform; node = node.Parent) inWindow += node.LocalPosition;
        JumpTo(content.Position + (Require<UiRect>().Bounds.Center - inWindow) * Axes);
    }

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Stop();

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        held = content.Position;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        held += (Transform.ToLocal(pointer.Position) - Transform.ToLocal(pointer.Position - pointer.Delta)) * Axes;

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (held is { } wanted && pointer.Delta != default) Follow(wanted);
        held = null;
    }

    void IWheelHandler.OnWheel(float notches)
    {
        var step = (Vertical ? -Vector2.UnitY : Vector2.UnitX * Axes) * notches * WheelStep;
        (velocity, glide) = (default, WithinEnds(content.Position + glide + step) - content.Position);
    }

    protected override void OnLateFrame()
    {
        if (held is { } wanted) Follow(wanted);
        else Coast();
    }

    protected override void OnDisable() => JumpTo(content.Position);

    private Vector2 WithinEnds(Vector2 position) => Vector2.Clamp(position, new Vector2(-Overflow.X, 0), new Vector2(0, Overflow.Y));

    private void Stop() => (velocity, glide, held) = (default, default, null);

    private void JumpTo(Vector2 position)
    {
        Stop();
        content.Position = WithinEnds(position);
    }

    private void Follow(Vector2 wanted)
    {
        var next = Vector2.Lerp(WithinEnds(wanted), wanted, Give);
        velocity = Vector2.Lerp(velocity, (next - content.Position) / Clock.TickSeconds, 0.4f);
        content.Position = next;
    }

    private void Coast()
    {
        var next = content.Position + velocity * Clock.TickSeconds + glide * GlideRate;
        var beyond = next - WithinEnds(next);
        glide = glide.Length() < 0.1f ? default : glide * (1 - GlideRate);
        velocity *= beyond == default ? MathF.Pow(DecelerationRate, Clock.TickSeconds) : 0.6f;
        if (velocity.Length() < RestingSpeed) velocity = default;
        var springBack = beyond.Length() < 0.5f || Elasticity <= 0 ? 1 : 1 - MathF.Exp(-Clock.TickSeconds / Elasticity);
        content.Position = next - beyond * springBack;
    }
}
