namespace Corvel.Game;

/// <summary>A bomb. It goes off at its first touch of anything but a rope, and no wall shields from its blast.</summary>
public class BombItem : BaseItem, IDrawsGizmos
{
    /// <summary>The scale that a portal hands a bomb, but not a mine, back at.</summary>
    public const float RestingScale = 0.4f;

    private static readonly LayerMask explodeMask =
        LayerMask.Of(Layers.Hero, Layers.Hostage, Layers.Enemy, Layers.Wolf, Layers.Turret, Layers.Wall);

    public required CircleCollider collider2d;
    public required SceneObject effect;
    public float radius = 4;

    /// <summary>It waits for a lever, whatever touches it.</summary>
    public bool isLeverActivated;

    private bool exploded;

    public bool IsLeverActivated => isLeverActivated;

    public Vector2 ExplosionCenter => Transform.ToWorld(collider2d.Offset);

    public virtual void CheckCollision(Collider other) => DoExplode();

    public virtual void DoExplode()
    {
        if (exploded) return;
        exploded = true;
        effect.SetParent(SceneObject.Parent);
        (effect.Transform.Rotation, effect.Transform.Scale) = (0, new Vector2(radius / Tuning.Current.BlastRadius));
        effect.SetActive(true);
        SoundManager.Play(sounds => sounds.Explosion);
        var reached = new List<Collider>();
        Physics.OverlapCircle(ExplosionCenter, radius, explodeMask, reached);

        // The hero and the princess are told first, so that a blast that also kills the last enemy is no win.
        var receivers = reached.Select(collider => collider.Owner<IExplodeReceiver>()).OfType<IExplodeReceiver>().Distinct();
        foreach (var receiver in receivers.OrderBy(receiver => receiver is EnemyBase or BaseCannon).ToArray()) receiver.OnExplodedAt(this);
        SceneObject.Destroy();
    }

    public void DrawGizmos(Gizmos gizmos) => gizmos.Circle(ExplosionCenter, radius, Color.Hex("#ff8000"));

    protected override void OnContactBegin(Collider other)
    {
        base.OnContactBegin(other);
        if (!other.IsTagged(Tags.Rope)) CheckCollision(other);
    }
}
