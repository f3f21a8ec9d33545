/// <summary>The runtime calls this, by its name, before the Main of a game that <see cref="Corvel.Tools.ObservedGame"/> has started.</summary>
internal static class StartupHook
{
    public static void Initialize() => Corvel.Tools.ObservedGame.PlayScenario();
}
