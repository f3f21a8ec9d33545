using System.Diagnostics.CodeAnalysis;

namespace Corvel.Game;

/// <summary>The questions that the rules of a level ask about what they touch.</summary>
public static class ColliderExtensions
{
    public static bool IsTagged([NotNullWhen(true)] this Collider? collider, params ReadOnlySpan<string> tags) =>
        collider is not null && tags.Contains(collider.SceneObject.Tag);

    /// <summary>The <typeparamref name="T"/> that the collider is a part of, if any.</summary>
    public static T? Owner<T>(this Collider? collider) where T : class => collider.IfAlive()?.SceneObject.GetInParents<T>();

    /// <summary>Whether it crushes a head it lands on. A mine that waits for its lever can be worn like a hat.</summary>
    public static bool Crushes(this Collider collider) =>
        collider.IsTagged(Tags.Chest) || (collider.IsTagged(Tags.Stone) && collider.Get<BombItem>() is not { IsLeverActivated: true });
}
