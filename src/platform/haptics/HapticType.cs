/*
 * Names the vibrations; RecordedHaptics logs the member name, so renaming alters its journal.
 */
namespace Corvel.Platform;

/// <summary>The stock vibrations.</summary>
public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}
