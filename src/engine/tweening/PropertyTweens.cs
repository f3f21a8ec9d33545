using System.Runtime.CompilerServices;

namespace Corvel.Engine;

/// <summary>Tweens of the common properties. Each starts from what the property holds when its delay is over.</summary>
public static class PropertyTweens
{
    private static readonly ConditionalWeakTable<Transform, Tween> Punches = [];

    public static Tween MoveTo(this Transform transform, Vector2 position, float seconds) =>
        To(transform.SceneObject, () => transform.Position, value => transform.Position = value, position, seconds, Vector2.Lerp);

    public static Tween MoveLocalTo(this Transform transform, Vector2 position, float seconds) =>
        To(transform.SceneObject, () => transform.LocalPosition, value => transform.LocalPosition = value, position, seconds, Vector2.Lerp);

    public static Tween ScaleTo(this Transform transform, Vector2 scale, float seconds) =>
        To(transform.SceneObject, () => transform.LocalScale, value => transform.LocalScale = value, scale, seconds, Vector2.Lerp);

    public static Tween ScaleTo(this Transform transform, float scale, float seconds) => transform.ScaleTo(new Vector2(scale), seconds);

    /// <summary>Turns to a local angle, travelling the whole difference: to 720 from 0 is two turns.</summary>
    public static Tween RotateTo(this Transform transform, float degrees, float seconds) =>
        To(transform.SceneObject, () => transform.LocalRotation, value => transform.LocalRotation = value, degrees, seconds, float.Lerp);

    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        To(visual, () => visual.Color.A, value => visual.Color = visual.Color.WithAlpha(value), alpha, seconds, float.Lerp);

    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds, float.Lerp);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        To(image, () => image.Fill, value => image.Fill = value, fill, seconds, float.Lerp);

    /// <summary>Knocks the scale out by that amount and lets it wobble back. A new punch first settles the one before.</summary>
    /// <param name="vibrations">Swings, out and in counted apart.</param>
    /// <param name="elasticity">How far it swings to the other side: 0 not at all, 1 as far.</param>
    public static Tween PunchScale(this Transform transform, Vector2 amount, float seconds, int vibrations = 5, float elasticity = 0.5f)
    {
        if (Punches.TryGetValue(transform, out var earlier)) earlier.Complete();
        var punch = new Tween(transform.SceneObject, seconds, () =>
        {
            var rest = transform.LocalScale;
            return time =>
            {
                var swing = float.SinPi(time * vibrations) * (1 - time);
                transform.LocalScale = rest + amount * (swing < 0 ? swing * elasticity : swing);
            };
        });
        Punches.AddOrUpdate(transform, punch);
        return punch.Eased(Ease.Linear);
    }

    /// <summary>Stops every move, turn, scaling and punch of the transform where it is.</summary>
    public static void CancelTweens(this Transform transform) => Tween.CancelAll(transform.SceneObject);

    private static Tween To<T>(IAlive owner, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> lerp) =>
        new(owner, seconds, () =>
        {
            var from = read();
            return progress => write(lerp(from, to, progress));
        });
}
