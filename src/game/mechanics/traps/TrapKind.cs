/*
 * Turns level entries into traps in two steps. Each reader parses its entry and at once notes on
 * the shared layout the space or load the trap takes; it then returns a closure that builds the
 * scene object when it is given a site. Dragons and arrow traps are put together by private
 * assemblers, the others inside their closures. The layout notes matter beyond this class:
 * Building keeps battlements off occupied places, and FloorPlan looks at them when it opens
 * hollows in the roof.
 */
namespace Corvel.Game;

/// <summary>The <c>dragon</c>, <c>arrow_trap</c>, <c>jaws</c>, <c>saw</c> and <c>screen</c> of a level file.</summary>
public static class TrapKind
{
    private const float DragonHeight = 1;
    private const float JawsHeight = 0.2f;

    /// <summary>
    /// With the middle at 0.52, a height of 0.96 spans 0.04 to 1: the top meets DragonHeight and
    /// the bottom hangs just clear of the ground.
    /// </summary>
    private static readonly Vector2 DragonSize = new(0.66f, DragonHeight - 0.04f);
    private static readonly Vector2 DragonMiddle = new(0, 0.52f);
    private const float SawArtRadius = 0.5f;

    public static Placement ReadDragon(LevelEntry entry)
    {
        var at = entry.At();
        var (facing, isEnemy) = (entry.FacingFrom(at), entry.Flag("enemy", otherwise: true));
        entry.Layout.Loads.Add((entry, Footprint.Capsule(DragonSize).Moved(at + DragonMiddle)));
        return site => site.Place("Dragon", at, dragon =>
        {
            dragon.Transform.LocalScale = new Vector2(-facing, 1);
            AssembleDragon(dragon, isEnemy);
        });
    }

    public static Placement ReadArrowTrap(LevelEntry entry)
    {
        // ArrowTrap shoots along its negative x axis times its scale, so the closure undoes both
        // signs. An aim of (1, 0) gives no turn and a scale of -1; (0, 1) gives a quarter turn and
        // -1; (0, -1) a quarter turn and 1.
        var (at, aim) = (entry.Point("at"), entry.Node["facing"].Enum<PortalItem.PortalDirection>().ToVector());
        entry.Layout.Occupied.Add(Rect.Around(at, Vector2.One));
        return site => site.Place("ArrowTrap", at, trap =>
        {
            (trap.Transform.LocalRotation, trap.Transform.LocalScale) = (aim.Y == 0 ? 0 : 90, new Vector2(-aim.X - aim.Y, 1));
            AssembleArrowTrap(trap);
        });
    }

    public static Placement ReadJaws(LevelEntry entry)
    {
        var at = entry.At();
        entry.AddLoad(at, JawsHeight);
        return site => site.Place("Jaws", at, jaws =>
        {
            jaws.AddFooting(height: JawsHeight).Feet.SceneObject.Layer = Layers.DeadBody;
            (jaws.Tag, jaws.Layer) = (Tags.Trap, Layers.Trap);
            // Trap4 requires a collider on its own object and switches it off after the snap, so
            // the trigger belongs here and not on a child.
            jaws.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.3f, 0.2f), Offset = new Vector2(0, 0.12f) });
            jaws.Add(new Trap4(jaws.AddRig("items/jaws", DrawOrder.Figures + 3).Figure));
        });
    }

    public static Placement ReadSaw(LevelEntry entry)
    {
        var (at, radius) = (entry.Point("at"), entry.Number("radius", SawArtRadius, min: 0.25f, max: 1.2f));
        entry.Layout.Occupied.Add(Rect.Around(at, new Vector2(2 * radius)));
        return site => site.Place("Saw", at, saw =>
        {
            (saw.Tag, saw.Layer, saw.Transform.LocalScale) = (Tags.Trap, Layers.Trap, new Vector2(radius / SawArtRadius));
            // The radius is in units before scaling, so the circle that hurts stays at 92 percent
            // of the drawn saw: a radius of 1 scales by 2 and hurts within 0.92.
            saw.Add(new CircleCollider { IsTrigger = true, Radius = 0.92f * SawArtRadius });
            saw.Add(new SpriteView(Sprite.Load("items/traps#saw"), DrawOrder.Traps));
            saw.Add<Saw>();
        });
    }

    public static Placement ReadScreen(LevelEntry entry)
    {
        var at = entry.At();
        entry.AddLoad(at);
        return site => site.Place("Screen", at, screen =>
        {
            screen.AddFooting().Feet.SceneObject.Layer = Layers.DeadBody;
            screen.Layer = Layers.Trap;
            screen.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.36f, 1.1f), Offset = new Vector2(0, 0.55f) });
            screen.Add(new SpriteView(Sprite.Load("items/traps#screen"), DrawOrder.Traps));
            // This also makes the screen stop fireballs, since CannonBall passes through triggers
            // on the Trap layer that carry no Wall.
            screen.Add<Wall>();
        });
    }

    private static void AssembleDragon(SceneObject dragon, bool isEnemy)
    {
        // Search and shot share this point. It lies 0.09 outside the capsule, whose half width is
        // 0.33.
        var mouth = new Vector2(-0.42f, 0.5f);
        var view = dragon.AddRig("enemies/dragon", DrawOrder.Figures);
        if (!isEnemy) view.Figure.SetSkin("Statue");

        // The stump holds it up once its body is broken.
        dragon.AddFooting(height: 0.44f).Feet.SceneObject.Layer = Layers.DeadBody;
        dragon.Add<GroundShadow>();
        // Breaking the turret deactivates the object that holds the main collider. The head and
        // touch hang under it and go too, while the footing, on the dragon itself, stays.
        var body = dragon.AddChild("Body", part => part.Layer = Layers.Turret);
        var shape = new CapsuleCollider { Size = DragonSize, Offset = DragonMiddle };
        var cannon = dragon.Add(new Cannon
        {
            isEnemy = isEnemy,
            rig = dragon.Require<Body>(),
            mainCollider = body.Add(shape),
            searchZone = SearchZone.AddTo(dragon, mouth),
            shootLocate = dragon.AddChild("Mouth", part => part.Transform.LocalPosition = mouth).Transform,
            handler = view.SceneObject.Add<CannonAttackHandler>(),
        });
        body.AddChild("Head", head => head.AddCrown(DragonHeight)).Add(new HeadDragon(cannon));
        if (!isEnemy) DressAsStatue(cannon);

        // A bottle passes through solid figures, so it needs a trigger to be drunk by.
        body.AddChild("Touch").AddTouch(SceneObject.Untagged, Layers.HitZone, DragonHeight);
    }

    /// <summary>Stone that still shoots: sparks rise from its mouth, and neither the shot, its breaking nor holy water leaves it other than stone.</summary>
    private static void DressAsStatue(Cannon statue)
    {
        (statue.attackName, statue.deathName) = ("AttackStatue", "DieStatue");
        (statue.eatHolyWater, statue.idleHolyWater, statue.attackHolyWater) = ("AppearStone", "IdleStone", "AttackStone");
        // Being a child of the mouth, the embers go out when DoBreak deactivates it.
        statue.shootLocate.SceneObject.AddChild("Embers").Add(new ParticleEffect("statue_embers", DrawOrder.Figures + 1) { PlaysOnEnable = true });
    }

    private static void AssembleArrowTrap(SceneObject trap)
    {
        trap.Layer = Layers.Obstacle;
        trap.Add(new ArrowTrap
        {
            mainCollider = trap.Add(new BoxCollider { Size = new Vector2(0.3f, 0.6f), Offset = new Vector2(-0.15f, 0) }),
            skeleton = trap.AddRig("items/arrow-trap", DrawOrder.Traps).Figure,
            searchZone = SearchZone.AddTo(trap, new Vector2(-0.5f, 0)),
            arrows = [.. new[] { -0.17f, 0, 0.17f }.Select(y => trap.AddChild("Arrow", arrow =>
            {
                arrow.Transform.LocalPosition = new Vector2(-0.52f, y);
                // Missile ignores overlaps while the velocity is zero, so a bolt can lie in wait
                // until ArrowTrap gives it speed. The Trap tag is one of the two that a straw
                // screen swallows.
                Missile.Assemble(arrow, Tags.Trap, "items/traps#bolt");
                arrow.Add<ArrowTrapArrow>();
            }).Require<Body>())],
        });
    }
}
