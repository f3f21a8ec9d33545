namespace Corvel.Tools;

/// <summary>One rule to try on one level under one seed. Its fault is null if the level keeps the rule.</summary>
internal sealed record Trial(string File, LevelRule Rule, int Seed)
{
    public TaskCompletionSource<string?> Fault { get; } = new();
}
