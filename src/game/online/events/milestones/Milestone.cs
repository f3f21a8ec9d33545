namespace Corvel.Game;

/// <summary>A skin, and how much of an event's currency earns it.</summary>
public sealed record Milestone(int Value, PrizeSkin Skin)
{
    internal static Milestone Read(ContentNode row, int position) => new(
        row["at"].Int > 0 ? row["at"].Int : throw row.Error("a milestone must be at 1 or more"),
        row.Optional("hero") is { } hero ? PrizeSkin.Hero(hero.Int) : PrizeSkin.Princess(row["princess"].Int));
}
