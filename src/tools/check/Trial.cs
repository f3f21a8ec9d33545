namespace Corvel.Tools;

/// <summary>One rule to try on one level. Its fault is null if the level keeps the rule.</summary>
internal sealed record Trial(string File, LevelRule Rule)
{
    public TaskCompletionSource<string?> Fault { get; } = new();
}
