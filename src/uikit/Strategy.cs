namespace Halvorn;

/// <summary>Settles the settings objects that components keep beside a kind.</summary>
internal static class Strategy
{
    /// <summary>The stored object, with its settings, if it is exactly of the wanted class; otherwise a new one.</summary>
    public static T KeepOrCreate<T>(object? stored) where T : new() => stored?.GetType() == typeof(T) ? (T)stored : new T();
}
