namespace Corvel.Game;

/// <summary>The sword. The hero picks it up; while it falls, it kills whoever else it lands on.</summary>
public sealed class Sword(Body rig2d, SceneObject swordParticle) : Component, IDrawsGizmos
{
    /// <summary>The scale that a portal hands it back at.</summary>
    public const float RestingScale = 0.5f;

    /// <summary>How far under its position the ground probe starts, which is therefore where the blade's tip must be.</summary>
    public const float TipDrop = 2.35f;

    private const float ProbeLength = 0.25f;

    private static readonly LayerMask lmMapObject = LayerMask.Of(Layers.Wall, Layers.Pin, Layers.Stone, Layers.Obstacle, Layers.Boulder);

    private Hit hitDown;

    private Vector2 Tip => Transform.LocalPosition - new Vector2(0, TipDrop);

    private Vector2 UnderTip => Tip - new Vector2(0, ProbeLength);

    public bool IsCanKilling() => hitDown.Collider is null;

    public void DrawGizmos(Gizmos gizmos) => gizmos.Line(Tip, UnderTip, new Color(1, 0, 0));

    protected override void OnStart() => swordParticle.SetActive(true);

    protected override void OnPhysicsStep() => hitDown = Physics.LineCast(Tip, UnderTip, lmMapObject);

    protected override void OnOverlapBegin(Collider other)
    {
        var hero = PlayerManager.instance;
        if (hero is { IsDead: true }) return;
        if (other.IsTagged(Tags.HeroBody))
        {
            rig2d.Kind = BodyKind.Kinematic;
            hero!.OnTakeSword(Transform);
        }

        if (!IsCanKilling()) return;
        if (hero is not { IsTakeSword: true }) other.Get<HostageManager>()?.OnDie_(false);
        other.Get<EnemyBase>()?.OnDie_(EDieReason.Normal);
    }
}
