namespace Corvel.Game;

/// <summary>The one list of classes with mutable statics. Every launch resets them, so that nothing leaks from the game before.</summary>
internal static class StaticState
{
    public static void Reset()
    {
        Utils.Reset();
        DataParam.Reset();
        DataController.Reset();
        GameManager.Reset();
    }
}
