namespace Corvel.Platform;

/// <summary>The saved key-value state. A write is seen by the next read at once, and reaches the disk by itself.</summary>
public interface IPreferences
{
    int GetInt(string key, int fallback = 0);

    void SetInt(string key, int value);

    float GetFloat(string key, float fallback = 0);

    void SetFloat(string key, float value);

    string GetString(string key, string fallback = "");

    void SetString(string key, string value);
}
