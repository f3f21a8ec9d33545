namespace Corvel.Game;

/// <summary>A portal. It swallows a character or a loose thing, each once a level, and lets it out of its partner.</summary>
public sealed class PortalItem : Component
{
    /// <summary>A way out of a portal, or the aim of an arrow trap.</summary>
    public enum PortalDirection
    {
        Up,
        Down,
        Left,
        Right,
    }

    private const float ArrowSpeed = 6;
    private const float FireballSpeed = 5;

    public PortalItem? linkedPortal;
    public float durationTelePort = 0.5f;
    public float durationMagnet = 0.3f;

    /// <summary>The way that things leave this portal.</summary>
    public PortalDirection direction;

    /// <summary>Lets <paramref name="target"/> out, with its middle at <paramref name="position"/>.</summary>
    public void Recive(Transform target, Vector2 position)
    {
        var traveller = target.SceneObject;
        if (!traveller.IsActive) return;
        var isArrow = traveller.Tag is Tags.Arrow or Tags.Trap;
        if (traveller.Tag == Tags.Trap) traveller.SetParent(MapLevelManager.Instance.SceneObject);
        (target.LocalScale, target.Position) = (Vector2.Zero, position);
        TurnCharacter(traveller);
        var scale = isArrow ? AimArrow(target) : new Vector2(RestingScale(traveller));
        ParticleEffect.Burst("warp", position);
        if (traveller.Tag == Tags.Fireball) Release(traveller, FireballSpeed);
        else After(durationMagnet, () => Release(traveller, isArrow ? ArrowSpeed : 0));

        // It grows about its origin, which need not be its middle.
        var middle = traveller.GetInChildren<Collider>()?.Offset * scale ?? default;
        if (middle != default) target.MoveTo(position - middle, durationMagnet - Clock.TickSeconds);
        target.ScaleTo(scale, durationMagnet - Clock.TickSeconds);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var carried = GameManager.instance.targetCollects;
        if (linkedPortal is not { } exit || TravellerOf(other) is not { } traveller || carried.Contains(traveller.Transform)) return;
        carried.Add(traveller.Transform);

        // Out of physics for the whole trip, it neither gathers speed nor sinks into a floor while it is small.
        if (traveller.Get<Body>() is { } body) (body.Velocity, body.Spin, body.Enabled) = (default, 0, false);
        traveller.Transform.ScaleTo(0, durationMagnet);
        traveller.Transform.MoveTo(Transform.Position, durationMagnet);
        SoundManager.Play(sounds => sounds.teleportSound);
        After(durationTelePort, () => exit.Recive(traveller.Transform, exit.Transform.Position));
    }

    private static SceneObject? TravellerOf(Collider collider) => collider.SceneObject.Tag switch
    {
        Tags.Meat when collider.Get<WolfMeat>() is not null => collider.SceneObject,
        Tags.HeroBody or Tags.Wolf or Tags.Enemy or Tags.Meat => collider.SceneObject.Parent,
        Tags.Hostage or Tags.Chest or Tags.Sword or Tags.Stone or Tags.HolyWater => collider.SceneObject,
        Tags.Trap or Tags.Arrow or Tags.Fireball => collider.SceneObject,
        _ => null,
    };

    private static float RestingScale(SceneObject traveller) => traveller.Tag switch
    {
        Tags.Fireball => CannonBall.RestingScale,
        Tags.Meat => ItemKind.MeatScale,
        Tags.Sword => Sword.RestingScale,
        Tags.Stone when traveller.Get<BombItem>() is not (null or MineItem) => BombItem.RestingScale,
        _ => 1,
    };

    private void TurnCharacter(SceneObject traveller)
    {
        var side = direction.ToVector().X;
        if (traveller.Get<EnemyBase>() is { } enemy)
        {
            enemy.target = null;
            enemy.PlayIdle();
            if (side != 0) enemy.saPlayer.ScaleX = -side;
        }

        if (side == 0) return;
        traveller.Get<PlayerManager>()?.Turn(side);
        traveller.Get<HostageManager>()?.saPlayer.ScaleX = side;
    }

    /// <summary>
    /// Turns an arrow and returns the scale that points it the way out. A trap's arrows are drawn the other way round from an archer's.
    /// </summary>
    private Vector2 AimArrow(Transform arrow)
    {
        arrow.Rotation = direction is PortalDirection.Up or PortalDirection.Down ? 90 : 180;
        var forwards = Vector2.Dot(arrow.Right, direction.ToVector());
        return new Vector2(arrow.SceneObject.Tag == Tags.Arrow ? forwards : -forwards, 1);
    }

    private void Release(SceneObject traveller, float speed)
    {
        if (traveller.IfAlive()?.Get<Body>() is { } body) (body.Enabled, body.Velocity) = (true, direction.ToVector() * speed);
    }
}
