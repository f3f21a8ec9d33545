/// <summary>Makes a running game crash. The runtime looks for this name, outside any namespace, in DOTNET_STARTUP_HOOKS.</summary>
internal static class StartupHook
{
    /// <summary>The variable that names the file whose appearance sets the fault off.</summary>
    public const string Trigger = "CORVEL_TEST_CRASH_WHEN";

    public const string Fault = "a fault that nobody foresaw";

    public static void Initialize() => new Thread(Crash) { IsBackground = true }.Start();

    private static void Crash()
    {
        while (!File.Exists(Environment.GetEnvironmentVariable(Trigger))) Thread.Sleep(50);
        throw new InvalidOperationException(Fault);
    }
}
