namespace Corvel.Game;

/// <summary>The pieces that the templates of the hero, the princess and the enemies share. A figure's origin is between its feet.</summary>
public static class FigureParts
{
    public const float Height = 1.14f;

    private const float Width = 0.44f;

    /// <summary>Says where a figure that stands at that point will be solid, so that it is not put inside a wall or a pin.</summary>
    public static void AddLoad(this LevelEntry entry, Vector2 at, float height = Height) =>
        entry.Layout.Loads.Add((entry, Footprint.Capsule(new Vector2(Width, height)).Moved(at + new Vector2(0, height / 2))));

    /// <summary>Makes the object an upright body that stands on a solid capsule.</summary>
    public static Footing AddFooting(this SceneObject figure, float height = Height)
    {
        var body = figure.Add(new Body { Locks = BodyLocks.Rotation });
        var feet = figure.AddChild("Ground");
        feet.Layer = Layers.Walker;
        return figure.Add(new Footing(body, feet.Add(Capsule(Width, height))));
    }

    /// <summary>
    /// Gives the object the trigger that the figure is touched by. It is wider than the capsule, so touching comes before pushing.
    /// </summary>
    public static void AddTouch(this SceneObject part, string tag, int layer, float height = Height)
    {
        (part.Tag, part.Layer) = (tag, layer);
        var touch = part.Add(Capsule(Width + 0.06f, height - 0.02f));
        (touch.IsTrigger, touch.Offset) = (true, new Vector2(0, height / 2));
    }

    /// <summary>
    /// Gives the object a trigger that just shows above a head of that height, where only what lands on top can reach it.
    /// </summary>
    public static void AddCrown(this SceneObject part, float height = Height)
    {
        part.Layer = Layers.HitZone;
        part.Add(new CircleCollider { IsTrigger = true, Radius = 0.15f, Offset = new Vector2(0, height - 0.11f) });
    }

    public static RigView AddRig(this SceneObject owner, string? rig, int sortingOrder) =>
        owner.AddChild("Rig").Add(new RigView(rig is null ? null : Rig.Load(rig), sortingOrder));

    /// <summary>Adds a particle effect that plays when its object is switched on.</summary>
    public static SceneObject AddEffect(this SceneObject owner, string effect, float height = 0, int sortingOrder = DrawOrder.Effects) =>
        owner.AddChild(effect, child =>
        {
            child.SetActive(false);
            child.Transform.LocalPosition = new Vector2(0, height);
            child.Add(new ParticleEffect(effect, sortingOrder) { PlaysOnEnable = true });
        });

    public static SceneObject AddSprite(this SceneObject owner, string sprite, int sortingOrder, Vector2 at = default) =>
        owner.AddChild("Look", child =>
        {
            child.Transform.LocalPosition = at;
            child.Add(new SpriteView(Sprite.Load(sprite), sortingOrder));
        });

    private static CapsuleCollider Capsule(float width, float height) =>
        new() { Size = new Vector2(width, height), Offset = new Vector2(0, height / 2) };
}
