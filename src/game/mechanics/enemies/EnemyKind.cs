/*
 * Turns level entries into placements that build enemies, in two stages. Reading an entry fixes
 * its position and facing and adds its solid outline to the layout's loads; running the returned
 * placement on a site creates the objects. All breeds share one assembly, and the optional
 * finishing step runs after it, because it changes parts that assembly has just made.
 */
using static Corvel.Game.EnemyBase;

namespace Corvel.Game;

/// <summary>The <c>enemy</c>, <c>ghost</c> and <c>wolf</c> of a level file.</summary>
public static class EnemyKind
{
    private const float WolfHeight = 0.74f;
    private const float GhostReach = 0.62f;

    /// <summary>The values of an enemy's <c>type</c>.</summary>
    private enum Breed
    {
        Melee,
        Ranged,
        Monster,
        Ice,
        Lava,
    }

    /// <summary>
    /// An entry without a type becomes a goblin. The golems' feet need a setting of their own,
    /// since GroundEnemy kills on lava or ice by its two flags, which are true unless cleared here.
    /// </summary>
    public static Placement Read(LevelEntry entry) => (entry.Node.Optional("type")?.Enum<Breed>() ?? Breed.Melee) switch
    {
        Breed.Ranged => Read(entry, "archer", () => new EnemyRange { enemyType = ENEMY_TYPE.RANGE }),
        Breed.Monster => Read(entry, "monster", () => new EnemyMelee { enemyType = ENEMY_TYPE.MONSTER }, AddThorns),
        Breed.Ice => Read(entry, "ice-golem", () => new EnemyIce(), enemy => FeetOf(enemy).dieByIce = false),
        Breed.Lava => Read(entry, "lava-golem", () => new EnemyLava(), enemy => FeetOf(enemy).dieByFire = false),
        _ => Read(entry, "goblin", () => new EnemyMelee()),
    };

    public static Placement ReadWolf(LevelEntry entry) => Read(entry, "wolf", () => new RedWolf(), height: WolfHeight);

    public static Placement ReadGhost(LevelEntry entry) => Read(entry, "ghost", () => new EnemyGhost(), Hover);

    /// <summary>
    /// The height given here sizes only the load. Assemble picks its own from the enemy's class, so
    /// the wolf's 0.74 has to agree in both places.
    /// </summary>
    private static Placement Read<T>(LevelEntry entry, string rig, Func<T> make, Action<T>? finish = null, float height = FigureParts.Height)
        where T : EnemyBase
    {
        var at = entry.At();
        var facing = entry.FacingFrom(at);
        entry.AddLoad(at, height);
        return site => site.Place("Enemy", at, root =>
        {
            var enemy = root.Add(make());
            var order = enemy is EnemyIce or EnemyLava ? DrawOrder.Golems : DrawOrder.Figures;
            Assemble(enemy, root.AddRig($"enemies/{rig}", order));
            enemy.saPlayer.ScaleX = -facing;
            finish?.Invoke(enemy);
        });
    }

    private static void Assemble(EnemyBase enemy, RigView view)
    {
        var root = enemy.SceneObject;
        var (tag, layer, height) = enemy is RedWolf ? (Tags.Wolf, Layers.Wolf, WolfHeight) : (Tags.Enemy, Layers.Enemy, FigureParts.Height);
        (enemy.view, enemy.eventHandle) = (view, view.SceneObject.Add<EnemyHandleEvent>());
        (enemy.footing, enemy.rig) = (root.AddFooting(height), root.Require<Body>());
        root.Add<GroundShadow>();
        enemy.body = root.AddChild("Body", part => part.AddTouch(tag, layer, height));
        // The crown's centre lies 0.11 below the given height and its radius is 0.15, so it shows
        // 0.04 above the head: 1.18 for a height of 1.14.
        enemy.head = root.AddChild("Head", part => part.AddCrown(height));
        enemy.head.Add(new HeadEnemy(enemy));
        // As a child of Body, the feet are switched off along with it. Their box keeps its full
        // width of 0.4 from 0.02 to 0.12 above the origin, where the body's capsule is still
        // rounded.
        var feet = enemy.body.AddChild("Feet");
        feet.Layer = Layers.HitZone;
        feet.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(0.4f, 0.1f), Offset = new Vector2(0, 0.07f) });
        feet.Add(new GroundEnemy(enemy));

        // The root's own crown is what a falling sword strikes, which holy water does not turn aside.
        root.AddCrown(height);
        (enemy.skull, enemy.pBlood) = (root.AddEffect("skull", 0.9f), root.AddEffect("blood", 0.6f));
        enemy.aura = root.AddEffect("aura", 0.55f, DrawOrder.Figures - 1);
    }

    private static GroundEnemy FeetOf(EnemyBase enemy) => enemy.SceneObject.GetInChildren<GroundEnemy>()!;

    // A monster lands no blow, but it is all thorns.
    private static void AddThorns(EnemyBase monster) => monster.body.AddChild("Thorns").AddTouch(Tags.Trap, Layers.Trap);

    private static void Hover(EnemyGhost ghost)
    {
        ghost.rig.GravityScale = 0;
        ghost.rig.Drag = 4;
        // The reach hangs from the root and not from Body, so EnemyGhost.OnDie_ switches it off
        // separately, through the ghostAttack field set below.
        var zone = ghost.SceneObject.AddChild("Reach");
        zone.Layer = Layers.Trap;
        zone.Add(new CircleCollider { IsTrigger = true, Radius = GhostReach, Offset = new Vector2(0, 0.55f) });
        ghost.ghostAttack = zone.Add(new GhostAttack(ghost, ghost.saPlayer));
    }
}
