/*
 * Builds fluids out of many small physical particles. Reading a level entry prepares the places to
 * fill, and the returned placement then creates a pool with one particle at each place; the
 * template makes a lone particle without an effect. Both use the same assembly, which gives each
 * particle its body, looks and solid disc, then branches: liquids get separate triggers for touch
 * and for stone, while gas is touched through the particle itself.
 */
using static Corvel.Game.MapLevelManager;

namespace Corvel.Game;

/// <summary>One of the four fluids: how a level file asks for it, and what its particles are made of.</summary>
public sealed class FluidKind
{
    /// <summary>How far a liquid's trigger reaches past its solid core. Far less than a pin is thick.</summary>
    private const float Skin = 0.02f;
    /// <summary>
    /// The mass is the same whatever radius a particle draws, so larger discs are not heavier.
    /// </summary>
    private const float ParticleMass = 0.1f;
    private const int EffectEvery = 23;

    private readonly string name;
    private readonly SPAWNTYPE type;
    private readonly Func<Unit> createUnit;
    private readonly (string Tag, int Layer) touch;

    private FluidKind(string name, SPAWNTYPE type, Func<Unit> createUnit, string tag, int layer) =>
        (this.name, this.type, this.createUnit, touch) = (name, type, createUnit, (tag, layer));

    public static FluidKind Water { get; } = new("water", SPAWNTYPE.WATER, () => new WaterCollison(), SceneObject.Untagged, Layers.Water);

    public static FluidKind Lava { get; } = new("lava", SPAWNTYPE.LAVA, () => new LavaController(), Tags.Lava, Layers.Lava);

    public static FluidKind IceWater { get; } =
        new("ice_water", SPAWNTYPE.IceWater, () => new IceWaterController(), Tags.Ice, Layers.IceWater);

    public static FluidKind Gas { get; } = new("gas", SPAWNTYPE.GAS, () => new GasController(), Tags.Gas, Layers.Gas);

    /// <summary>A single particle.</summary>
    public Template Particle => new(name, particle => Assemble(particle, hasEffect: false));

    /// <summary>
    /// The kind's name is the key to its tuning as well as to its look, so renaming a kind means
    /// renaming both.
    /// </summary>
    private FluidTuning Tuning => FluidTuning.Of(name);

    public Placement Read(LevelEntry entry)
    {
        var fill = new AreaFill(entry, Tuning.Radius, Tuning.Spacing);
        return site => site.Place(name, default, holder =>
        {
            var pool = holder.Add(new SpawnObject(type));
            // The map keeps the first pool of water and the first of lava; later pools do not
            // replace them.
            if (type == SPAWNTYPE.WATER) site.Map.waterObj ??= pool;
            if (type == SPAWNTYPE.LAVA) site.Map.lavaObj ??= pool;
            foreach (var place in fill.Places)
            {
                // The count is read before the particle is added, so it is that particle's index.
                // With 23 the remainder must be 11: particles 11, 34 and 57 get the effect, and a
                // pool of fewer than 12 has none.
                var hasEffect = pool.gGems.Count % EffectEvery == EffectEvery / 2;
                var particle = holder.AddChild(name, particle => Assemble(particle, hasEffect));
                particle.Transform.LocalPosition = place;
                pool.gGems.Add(particle.Require<Unit>());
            }
        });
    }

    private void Assemble(SceneObject particle, bool hasEffect)
    {
        var tuning = Tuning;
        var unit = particle.Add(createUnit());
        unit.rid = particle.Add(
            new Body { Mass = ParticleMass, Drag = tuning.Drag, Locks = BodyLocks.Rotation, Material = tuning.Material });
        unit.sp = particle.AddChild("Look").Add(new FluidDrop(FluidLook.Load(name)));
        unit.stoneRenderer = particle.AddChild("Stone", stone => stone.SetActive(false)).Add(new FluidDrop(unit.stoneSprite));
        if (hasEffect && tuning.Effect is { } effect)
        {
            unit.effect = particle.AddChild("Effect", child =>
                child.Add(new ParticleEffect(effect, DrawOrder.FluidEffects) { PlaysOnEnable = true }));
        }

        // Discs of one size lock into a crystal that stands in heaps; mixed sizes slip past each other and level out.
        var radius = tuning.Radius * (1 + Rng.Game.Range(-tuning.Variety, tuning.Variety));
        // A radius of 0.1 with a variety of 0.1 gives discs between 0.09 and 0.11. A liquid's
        // trigger adds Skin to the radius actually drawn, so a disc of 0.11 is touched at 0.13.
        unit.colliderBegin = particle.Add(new CircleCollider { Radius = radius });
        if (type == SPAWNTYPE.GAS) AssembleGas(unit);
        else AssembleLiquid(unit, radius + Skin);
    }

    private void AssembleLiquid(Unit unit, float reach)
    {
        unit.SceneObject.Layer = Layers.Fluid;
        // The solid disc stays on the Fluid layer, while this child carries the tag and layer that
        // tell the kinds apart. ChildUnit leads from the touched collider back to the particle.
        unit.check = unit.SceneObject.AddChild("Touch");
        (unit.check.Tag, unit.check.Layer) = touch;
        unit.check.Add(new CircleCollider { Radius = reach, IsTrigger = true });
        unit.check.Add(new ChildUnit(unit));

        // The stone object starts switched off, so its tag and trigger take effect only once it is
        // switched on.
        var stone = unit.stoneRenderer.SceneObject;
        (stone.Tag, stone.Layer) = (Tags.Stone, Layers.Crust);
        stone.Add(new CircleCollider { Radius = reach, IsTrigger = true });
    }

    /// <summary>
    /// A puff has no Touch child: its tag and layer sit on the particle, and check is not set here.
    /// </summary>
    private void AssembleGas(Unit unit)
    {
        (unit.SceneObject.Tag, unit.SceneObject.Layer) = touch;
        unit.isGravity = true;
        unit.BeginCreateGas();

        // Without a facing and a beat of its own, every puff would set off upwards at the same moment.
        unit.Transform.LocalRotation = Rng.Game.Range(0f, 360f);
        unit.timeFly = Rng.Game.Next();
    }
}
