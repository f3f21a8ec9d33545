namespace Corvel.Platform;

/// <summary>Takes pictures of the game. Only a host that can draw provides one.</summary>
public interface IScreenCapture
{
    /// <summary>Writes a PNG at <paramref name="scale"/> times the screen's resolution.</summary>
    void Capture(string fileName, int scale);
}
