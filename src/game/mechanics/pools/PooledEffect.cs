namespace Corvel.Game;

/// <summary>Plays an effect each time its object is activated, and frees the object when the effect is over.</summary>
public sealed class PooledEffect(ParticleEffect effect) : Component
{
    public static Template Of(string name) =>
        new(name, root => root.Add(new PooledEffect(root.Add(new ParticleEffect(name) { PlaysOnEnable = true }))));

    protected override void OnLateFrame()
    {
        if (!effect.IsPlaying) SceneObject.SetActive(false);
    }
}
