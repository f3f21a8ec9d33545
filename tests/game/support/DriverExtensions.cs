namespace Corvel.Game.Tests;

/// <summary>Short words for what many tests do with a running game.</summary>
internal static class DriverExtensions
{
    public static void ClickThrough(this GameDriver game, params ReadOnlySpan<string> names)
    {
        foreach (var name in names) game.Click(name);
    }

    public static string[] AnalyticsLines(this GameDriver game) => game.Storage.Read(RecordedAnalytics.FileName)!.Split('\n');

    /// <summary>What a crash at the next tick would leave on disk: none of the saving that a proper exit does.</summary>
    public static MemoryStorage StorageAtCrash(this GameDriver game)
    {
        game.Host.Tick();
        var disk = new MemoryStorage();
        disk.Write(Preferences.FileName, game.Storage.Read(Preferences.FileName)!);
        return disk;
    }
}
