namespace Corvel.Game;

/// <summary>A bottle of holy water. Whoever touches it first drinks it, friend or foe.</summary>
public sealed class HolyWaterItem(Body rig2d, SceneObject effectUsed) : Component
{
    /// <summary>Leaves its sparkle behind, for the bottle itself is about to be hidden.</summary>
    public void ShowUsed()
    {
        effectUsed.SetParent(MapLevelManager.Instance.SceneObject);
        effectUsed.SetActive(true);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!SceneObject.IsActive || PlayerManager.instance is { IsDead: true } || HostageManager.instance is { IsDead: true }) return;
        if (DrinkerOf(other) is not { } drink) return;
        if (other.IsTagged(Tags.HeroBody)) rig2d.Kind = BodyKind.Kinematic;
        ShowUsed();
        drink(Transform);
        SoundManager.Play(sounds => sounds.useHolyWater);
    }

    private static Action<Transform>? DrinkerOf(Collider other)
    {
        if (other.IsTagged(Tags.HeroBody)) return other.Owner<PlayerManager>()!.OnTakeHolyWater;
        if (other.Owner<EnemyBase>() is { IsDead: false } enemy) return enemy.OnTakeHolyWater;
        return other.Owner<BaseCannon>() is { } cannon && other.Name != ObjectNames.SearchZone ? cannon.OnTakeHolyWater : null;
    }
}
