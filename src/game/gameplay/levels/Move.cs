using System.Globalization;

namespace Corvel.Game;

/// <summary>What a <see cref="Move"/> does.</summary>
public enum MoveKind
{
    Pull,
    Cut,
    Wait,
}

/// <summary>One step of playing a level: <c>pull ID</c>, <c>cut ID</c> or <c>wait SECONDS</c>.</summary>
public sealed record Move(MoveKind Kind, string Id = "", float Seconds = 0)
{
    private const float LongestWait = 600;

    /// <exception cref="FormatException">The text is no move.</exception>
    public static Move Parse(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["pull", var id] => new Move(MoveKind.Pull, id),
        ["cut", var id] => new Move(MoveKind.Cut, id),
        ["wait", var time] when float.TryParse(time, CultureInfo.InvariantCulture, out var seconds) && seconds is >= 0 and <= LongestWait =>
            new Move(MoveKind.Wait, Seconds: seconds),
        _ => throw new FormatException($"expected \"pull ID\", \"cut ID\" or \"wait SECONDS\", found \"{text}\""),
    };

    public override string ToString() => Kind switch
    {
        MoveKind.Pull => $"pull {Id}",
        MoveKind.Cut => $"cut {Id}",
        _ => string.Create(CultureInfo.InvariantCulture, $"wait {Seconds}"),
    };
}
