namespace Corvel.Platform;

/// <summary>An advertising network. Its callbacks and its ads' events arrive on the frame loop.</summary>
public interface IAdNetwork
{
    string SdkKey { get; set; }

    /// <summary>The devices that are served test ads only.</summary>
    IReadOnlyList<string> TestDevices { get; set; }

    void Initialize(Action completed);

    /// <summary>A new ad that has not loaded yet. A banner sits at the bottom centre and spans the screen.</summary>
    IAd Create(AdFormat format, string unitId);
}
