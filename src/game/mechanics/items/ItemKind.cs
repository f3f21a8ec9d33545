namespace Corvel.Game;

/// <summary>The loose things of a level file: stones, the chest, the sword, holy water and meat.</summary>
public static class ItemKind
{
    /// <summary>The scale that a portal hands meat back at.</summary>
    public const float MeatScale = 0.5f;

    private const float StoneRadius = 0.4f;

    private static readonly PhysicsMaterial Rough = new(Friction: 0.6f);

    /// <summary>Low enough for a thing that cannot roll to slide down a ramp.</summary>
    private static readonly PhysicsMaterial Smooth = new(Friction: 0.08f);

    public static Placement ReadBigStone(LevelEntry entry) => Read(entry, ObjectNames.BigStone, StoneRadius, stone =>
    {
        var shape = new CircleCollider { Radius = StoneRadius, Material = Rough };
        MakeLoose(stone, Tags.Stone, Layers.Boulder, mass: 8, shape).SpinDrag = 0.6f;
        stone.AddSprite("items/props#big-stone", DrawOrder.Items);
        stone.Add<BigStoneItem>();
    });

    public static Placement ReadFallingStone(LevelEntry entry) => Read(entry, ObjectNames.FallingStone, 0.4f, stone =>
    {
        MakeLoose(stone, Tags.Stone, Layers.Boulder, mass: 30, Slab(new Vector2(0.9f, 0.8f), Rough)).Locks = BodyLocks.Rotation;
        stone.AddSprite("items/props#falling-stone", DrawOrder.Items);
        stone.Add<BigStoneItem>();
    });

    public static Placement ReadChest(LevelEntry entry)
    {
        var falling = entry.Flag("falling");
        return Read(entry, "Chest", 0.3f, chest =>
        {
            MakeLoose(chest, Tags.Chest, Layers.Chest, mass: 6, Slab(new Vector2(0.76f, 0.6f), Smooth)).Locks = BodyLocks.Rotation;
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

    public static Placement ReadHolyWater(LevelEntry entry) => Read(entry, "HolyWater", 0.25f, bottle =>
    {
        var shape = new CapsuleCollider { Size = new Vector2(0.4f, 0.5f), Material = Smooth };
        MakeLoose(bottle, Tags.HolyWater, Layers.Pickup, mass: 1, shape).Locks = BodyLocks.Rotation;
        bottle.AddSprite("items/props#holy-water", DrawOrder.Items);
        bottle.AddEffect("sparkle", sortingOrder: DrawOrder.Items + 1).SetActive(true);
        bottle.Add(new HolyWaterItem(bottle.Require<Body>(), bottle.AddEffect("stars")));
    });

    public static Placement ReadSword(LevelEntry entry) => Read(entry, "Sword", Sword.TipDrop, sword =>
    {
        const float length = 0.85f;
        var middle = new Vector2(0, length / 2 - Sword.TipDrop) / Sword.RestingScale;
        sword.Transform.LocalScale = new Vector2(Sword.RestingScale);
        var blade = new CapsuleCollider { Size = new Vector2(0.24f, length) / Sword.RestingScale, Offset = middle, Material = Smooth };
        MakeLoose(sword, Tags.Sword, Layers.Pickup, mass: 1, blade).Locks = BodyLocks.Rotation;
        var sparkle = AddFullSizeLook(sword, "items/props#sword", middle).AddEffect("sparkle", sortingOrder: DrawOrder.Items + 1);
        sword.Add(new Sword(sword.Require<Body>(), sparkle));
    });

    public static Placement ReadMeat(LevelEntry entry) => Read(entry, "Meat", 0.22f, meat =>
    {
        meat.Transform.LocalScale = new Vector2(MeatScale);
        var shape = new CircleCollider { Radius = 0.22f / MeatScale, Material = Smooth };
        MakeLoose(meat, Tags.Meat, Layers.Meat, mass: 1, shape).Locks = BodyLocks.Rotation;
        AddFullSizeLook(meat, "items/props#meat");
        meat.Add<WolfMeat>();
    });

    /// <param name="lift">How far the thing's origin is above its base.</param>
    internal static Placement Read(LevelEntry entry, string name, float lift, Action<SceneObject> assemble)
    {
        var origin = entry.At() + new Vector2(0, lift);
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

    // The cut corners carry it over seams.
    private static PolygonCollider Slab(Vector2 size, PhysicsMaterial material)
    {
        const float cut = 0.1f;
        var (x, y) = (size.X / 2, size.Y / 2);
        return new PolygonCollider
        {
            Material = material,
            Points =
            [
                new(x - cut, -y), new(x, cut - y), new(x, y - cut), new(x - cut, y),
                new(cut - x, y), new(-x, y - cut), new(-x, cut - y), new(cut - x, -y),
            ],
        };
    }
}
