/*
 * Plays a popup's opening on the popup itself, but its closing on a separate object. OnEnable
 * restarts the fade and the spring from fixed values, so an opening that was cut short leaves
 * nothing behind. OnDisable stops those tweens and, if the popup itself was switched off, leaves
 * copies of its backdrop and panel to shrink and fade.
 */
namespace Corvel.Game;

/// <summary>Fades a popup in while its panel springs open. A popup closes at once, so what is seen leaving is an empty copy.</summary>
public sealed class PopupMotion(Image backdrop, Image? panel) : Component
{
    private const float FadeSeconds = 0.12f;
    private const float SpringSeconds = 0.3f;
    private const float ClosedScale = 0.82f;

    protected override void OnEnable()
    {
        SoundManager.Play(sounds => sounds.PopupOpen);
        var group = SceneObject.GetOrAdd<UiGroup>();
        group.Alpha = 0.2f;
        Tween.Value(this, group.Alpha, 1, FadeSeconds, alpha => group.Alpha = alpha).Unscaled();
        if (panel is null) return;
        panel.Transform.LocalScale = new Vector2(ClosedScale);
        Tween.Value(this, ClosedScale, 1, SpringSeconds, scale => panel.Transform.LocalScale = new Vector2(scale))
            .Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnDisable()
    {
        Tween.CancelAll(this);
        // When the parent is what went inactive, there is no afterimage, as nothing under it would
        // be seen.
        if (SceneObject is { ActiveSelf: false, Parent: { IsActive: true } parent }) LeaveAfterimage(parent);
    }

    private static Image Copy(Image image, SceneObject parent)
    {
        var copy = parent.AddImage("Copy", image.Rect.Place, image.Sprite).Tinted(image.Color);
        (copy.Border, copy.BorderScale) = (image.Border, image.BorderScale);
        return copy;
    }

    private void LeaveAfterimage(SceneObject parent)
    {
        SoundManager.Play(sounds => sounds.PopupClose);
        var afterimage = parent.AddUi("Afterimage", Place.Fill());
        afterimage.AddCanvas(Require<Canvas>().SortingOrder - 1);
        Copy(backdrop, afterimage);
        if (panel is not null) Copy(panel, afterimage).Transform.ScaleTo(ClosedScale, FadeSeconds).Unscaled();
        var group = afterimage.Add<UiGroup>();
        // The tween belongs to the afterimage because the popup is already inactive; its end also
        // removes the copies.
        Tween.Value(afterimage, 1, 0, FadeSeconds, alpha => group.Alpha = alpha).Unscaled().OnComplete(afterimage.Destroy);
    }
}
