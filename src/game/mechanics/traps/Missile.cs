namespace Corvel.Game;

/// <summary>An arrow in flight: the first solid thing it meets stops it, even one it lay in, and one that meets nothing is put away once it has left the level.</summary>
public sealed class Missile : Component
{
    public static void Assemble(SceneObject arrow, string tag, string sprite)
    {
        (arrow.Tag, arrow.Layer) = (tag, Layers.Missile);
        arrow.Add(new Body { Kind = BodyKind.Kinematic });
        // An arrow may lie in a wall or a pin before it is loosed; hearing each step of an overlap lets it stop there too.
        arrow.Add(new CircleCollider { IsTrigger = true, Radius = 0.07f, ReportsStay = true });
        arrow.Add(new SpriteView(Sprite.Load(sprite), DrawOrder.Traps - 1));
        arrow.Add<Missile>();
    }

    /// <summary>Takes an arrow out of play, so that a pooled one may pass a portal again on its next flight.</summary>
    public static void Swallow(SceneObject arrow)
    {
        arrow.SetActive(false);
        GameManager.instance.targetCollects.Remove(arrow.Transform);
    }

    public static bool IsLost(Transform missile) => missile.Position.Length() > 2 * Camera.DefaultSize;

    protected override void OnPhysicsStep()
    {
        if (IsLost(Transform)) Swallow(SceneObject);
    }

    protected override void OnOverlapBegin(Collider other) => Strike(other);

    protected override void OnOverlapStay(Collider other) => Strike(other);

    private void Strike(Collider other)
    {
        if (!Layers.Ground.Contains(other.SceneObject.Layer) || Require<Body>().Velocity == default) return;
        SoundManager.Play(sounds => sounds.ArrowHit);
        ParticleEffect.Burst("sparks", Transform.Position);
        Swallow(SceneObject);
    }
}
