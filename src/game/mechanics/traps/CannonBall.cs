namespace Corvel.Game;

/// <summary>A turret's fireball. It kills the first character it touches and bursts on anything but a portal or a corpse.</summary>
public sealed class CannonBall(Body body, SceneObject explodeEffect) : LevelObject
{
    /// <summary>The scale that a portal hands it back at.</summary>
    public const float RestingScale = 0.4f;

    public readonly Body rigidbody2D = body;

    private bool spent;

    public static Template Template { get; } = new("Fireball", ball =>
    {
        (ball.Tag, ball.Layer, ball.Transform.LocalScale) = (Tags.Fireball, Layers.Missile, new Vector2(RestingScale));
        var body = ball.Add(new Body { Kind = BodyKind.Kinematic });
        ball.Add(new CircleCollider { IsTrigger = true, Radius = 0.13f / RestingScale });
        var look = ball.AddChild("Flame", flame => flame.Transform.LocalScale = new Vector2(1 / RestingScale));
        look.AddSprite("items/traps#fireball", DrawOrder.Effects + 1);
        look.AddEffect("fireball-trail").SetActive(true);
        ball.Add(new CannonBall(body, look.AddEffect("fireball-burst")));
    });

    protected override void OnPhysicsStep()
    {
        if (Missile.IsLost(Transform)) SceneObject.Destroy();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        // Of the triggers that wait for someone, only an arrow screen stands in a fireball's way.
        var isWaitingTrigger = other.SceneObject.Layer == Layers.Trap && other.Get<Wall>() is null;
        if (spent || isWaitingTrigger || other.IsTagged(Tags.Portal) || other.Owner<EnemyBase>() is { IsDead: true }) return;
        if (Victim.Of(other) is { IsProtected: false } victim)
        {
            if (victim.IsEnemy) GameManager.instance.WarningButton();
            victim.Kill();
        }

        spent = true;
        explodeEffect.SetParent(SceneObject.Parent);
        explodeEffect.SetActive(true);
        explodeEffect.Destroy(afterSeconds: 1);
        SoundManager.Play(sounds => sounds.fireBallExplode);
        SceneObject.Destroy();
    }
}
