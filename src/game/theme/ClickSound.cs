using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>Makes every control answer a click aloud; one that is not interactable also shakes its head.</summary>
/// <remarks>It is added before its control, whose click may well switch the whole screen off.</remarks>
public sealed class ClickSound(Control control) : Component, IPointerHandler
{
    void IPointerHandler.OnClick(PointerEvent pointer)
    {
        if (control is IUniDynamic { IsPrevent: true }) return;
        if (control.Interactable) SoundManager.Play(control is Toggle ? sounds => sounds.Toggle : sounds => sounds.acClick);
        else Refuse(control.Face().Transform);
    }

    private void Refuse(Transform face)
    {
        SoundManager.Play(sounds => sounds.Denied);
        Tween.Value(this, 1, 0, 0.35f, left => face.LocalRotation = 7 * left * float.SinPi(left * 5)).Eased(Ease.Linear).Unscaled();
    }
}
