namespace Corvel.Engine;

/// <summary>Makes its object part of a fluid's picture. All drops with the same look are drawn as one body.</summary>
public sealed class FluidDrop(FluidLook look) : Component
{
    private FluidSurface? surface;

    public FluidLook Look
    {
        get;
        set
        {
            field = value;
            if (!IsRunning) return;
            OnDisable();
            OnEnable();
        }
    } = look;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Radius { get; set; } = 0.08f;

    /// <summary>Its own number, which decides the bubble or pebble that it carries.</summary>
    internal int Serial { get; set; }

    protected override void OnEnable() => (surface = FluidSurface.Of(Look)).Add(this);

    protected override void OnDisable() => surface?.Remove(this);
}
