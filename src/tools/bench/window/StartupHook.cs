/// <summary>The runtime calls this, by its name, before the Main of a <see cref="Corvel.Tools.ObservedGame"/>.</summary>
internal static class StartupHook
{
    public static void Initialize() => Corvel.Tools.ObservedGame.PlayScenario();
}
