namespace Corvel.Game;

/// <summary>A trap's arrow is spent on the character it hits, whose own rules say what it does to them.</summary>
public sealed class ArrowTrapArrow : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsTagged(Tags.HeroBody, Tags.Enemy, Tags.Hostage, Tags.Wolf)) SceneObject.SetActive(false);
    }
}
