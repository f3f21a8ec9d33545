using Corvel.Platform;

namespace Corvel.Game;

// The haptics and sounds that level objects ask for.
public sealed partial class GameManager
{
    private static IHaptics Haptics => PlatformServices.Current.Haptics;

    public void SelectionButton() => Haptics.Play(HapticType.Selection);

    public void SuccessButton() => Haptics.Play(HapticType.Success);

    public void WarningButton() => Haptics.Play(HapticType.Warning);

    public void FailureButton() => Haptics.Play(HapticType.Failure);

    public void LightButton() => Haptics.Play(HapticType.LightImpact);

    public void MediumButton() => Haptics.Play(HapticType.MediumImpact);

    public void HeavyButton() => Haptics.Play(HapticType.HeavyImpact);

    public void RigidButton() => Haptics.Play(HapticType.RigidImpact);

    public void SoftButton() => Haptics.Play(HapticType.SoftImpact);
}
