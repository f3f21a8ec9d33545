namespace Corvel.Game;

/// <summary>The loose things of a level file: stones, the chest, the sword, holy water and meat.</summary>
public static class ItemKind
{
    /// <summary>The scale that a portal hands meat back at.</summary>
    public const float MeatScale = 0.5f;

    private const float StoneRadius = 0.4f;
    private const float MeatRadius = 0.22f;

    private static readonly Vector2 FallingStoneSize = new(0.9f, 0.8f);
    private static readonly Vector2 ChestSize = new(0.76f, 0.6f);
    private static readonly Vector2 BottleSize = new(0.4f, 0.5f);

    /// <summary>The sword's blade; it stands on its tip, the origin being a little above it.</summary>
    private static readonly Vector2 BladeSize = new(0.24f, 0.85f);

    private static readonly Footprint BladeFootprint = Footprint.Capsule(BladeSize).Moved(new Vector2(0, BladeSize.Y / 2 - Sword.TipDrop));

    private static readonly PhysicsMaterial Rough = new(Friction: 0.6f);

    /// <summary>Low enough for a thing that cannot roll to slide down a ramp.</summary>
    private static readonly PhysicsMaterial Smooth = new(Friction: 0.08f);

    public static Placement ReadBigStone(LevelEntry entry) => Read(entry, ObjectNames.BigStone, StoneRadius, Footprint.Circle(StoneRadius), stone =>
    {
        var shape = new CircleCollider { Radius = StoneRadius, Material = Rough };
        MakeLoose(stone, Tags.Stone, Layers.Boulder, mass: 8, shape).SpinDrag = 0.6f;
        stone.AddSprite("items/props#big-stone", DrawOrder.Items);
        stone.Add<BigStoneItem>();
    });

    public static Placement ReadFallingStone(LevelEntry entry) => Read(entry, ObjectNames.FallingStone, 0.4f, Footprint.Polygon(SlabCorners(FallingStoneSize)), stone =>
    {
        MakeLoose(stone, Tags.Stone, Layers.Boulder, mass: 30, Slab(FallingStoneSize, Rough)).Locks = BodyLocks.Rotation;
        stone.AddSprite("items/props#falling-stone", DrawOrder.Items);
        stone.Add<BigStoneItem>();
    });

    public static Placement ReadChest(LevelEntry entry)
    {
        var falling = entry.Flag("falling");
        return Read(entry, "Chest", 0.3f, Footprint.Polygon(SlabCorners(ChestSize)), chest =>
        {
            MakeLoose(chest, Tags.Chest, Layers.Chest, mass: 6, Slab(ChestSize, Smooth)).Locks = BodyLocks.Rotation;
            var view = chest.AddRig("items/chest", DrawOrder.Items);
            view.Transform.LocalPosition = new Vector2(0, -0.3f);
            if (falling)
            {
                // Bound in iron and still: only the chest to be opened glints and stirs.
                view.Figure.SetSkin("Iron");
                view.Figure.Play("Rest", loop: true);
            }
            chest.Add<ChestItem>();
            chest.Add(new Chest(view.Figure, chest.AddEffect("treasure", 0.2f)) { fallingChest = falling });
        });
    }

    public static Placement ReadHolyWater(LevelEntry entry) => Read(entry, "HolyWater", 0.25f, Footprint.Capsule(BottleSize), bottle =>
    {
        var shape = new CapsuleCollider { Size = BottleSize, Material = Smooth };
        MakeLoose(bottle, Tags.HolyWater, Layers.Pickup, mass: 1, shape).Locks = BodyLocks.Rotation;
        bottle.AddSprite("items/props#holy-water", DrawOrder.Items);
        bottle.AddEffect("sparkle", sortingOrder: DrawOrder.Items + 1).SetActive(true);
        bottle.Add(new HolyWaterItem(bottle.Require<Body>(), bottle.AddEffect("stars")));
    });

    public static Placement ReadSword(LevelEntry entry) => Read(entry, "Sword", Sword.TipDrop, BladeFootprint, sword =>
    {
        var middle = new Vector2(0, BladeSize.Y / 2 - Sword.TipDrop) / Sword.RestingScale;
        sword.Transform.LocalScale = new Vector2(Sword.RestingScale);
        var blade = new CapsuleCollider { Size = BladeSize / Sword.RestingScale, Offset = middle, Material = Smooth };
        MakeLoose(sword, Tags.Sword, Layers.Pickup, mass: 1, blade).Locks = BodyLocks.Rotation;
        var sparkle = AddFullSizeLook(sword, "items/props#sword", middle).AddEffect("sparkle", sortingOrder: DrawOrder.Items + 1);
        sword.Add(new Sword(sword.Require<Body>(), sparkle));
    });

    public static Placement ReadMeat(LevelEntry entry) => Read(entry, "Meat", MeatRadius, Footprint.Circle(MeatRadius), meat =>
    {
        meat.Transform.LocalScale = new Vector2(MeatScale);
        var shape = new CircleCollider { Radius = MeatRadius / MeatScale, Material = Smooth };
        MakeLoose(meat, Tags.Meat, Layers.Meat, mass: 1, shape).Locks = BodyLocks.Rotation;
        AddFullSizeLook(meat, "items/props#meat");
        meat.Add<WolfMeat>();
    });

    /// <param name="lift">How far the thing's origin is above its base.</param>
    /// <param name="shape">Its solid shape about its origin, if it is a loose thing that must not start inside a wall or a pin.</param>
    internal static Placement Read(LevelEntry entry, string name, float lift, Footprint? shape, Action<SceneObject> assemble)
    {
        var origin = entry.At() + new Vector2(0, lift);
        if (shape is { } solid) entry.Layout.Loads.Add((entry, solid.Moved(origin)));
        return site => site.Place(name, origin, assemble);
    }

    internal static Body MakeLoose(SceneObject item, string tag, int layer, float mass, Collider shape)
    {
        (item.Tag, item.Layer) = (tag, layer);
        item.Add(shape);
        return item.Add(new Body { Mass = mass });
    }

    /// <summary>Adds a picture that undoes the item's resting scale, so that all art is drawn to one measure.</summary>
    internal static SceneObject AddFullSizeLook(SceneObject item, string sprite, Vector2 at = default)
    {
        var look = item.AddSprite(sprite, DrawOrder.Items, at);
        look.Transform.LocalScale = Vector2.One / item.Transform.LocalScale;
        return look;
    }

    private static PolygonCollider Slab(Vector2 size, PhysicsMaterial material) => new() { Material = material, Points = SlabCorners(size) };

    // The cut corners carry it over seams.
    private static Vector2[] SlabCorners(Vector2 size)
    {
        const float cut = 0.1f;
        var (x, y) = (size.X / 2, size.Y / 2);
        return
        [
            new(x - cut, -y), new(x, cut - y), new(x, y - cut), new(x - cut, y),
            new(cut - x, y), new(-x, y - cut), new(-x, cut - y), new(cut - x, -y),
        ];
    }
}
