using System.Globalization;

namespace Corvel.Game.Tests;

/// <summary>
/// A small level for trying one rule: a corridor from x = -3.3 to 3.3 under a loft. The key pin "door" stands at x = -2, the pin
/// "gate" at x = 1.5, and the pin "hatch" is the floor of the loft. What stands at y = 0 is in the corridor, and at y = 1.9 in the loft.
/// </summary>
internal static class Corridor
{
    private const string Building = """
          - {kind: wall, points: [[-3.3, 4], [3.3, 4], [3.3, -0.15], [-3.3, -0.15], [-3.3, 4]]}
          - {kind: wall, points: [[-2, 1.6], [-2, 4]]}
          - {kind: pin, id: door, tip: [-2, 1.5], ring: [-2, -0.8], key: true}
          - {kind: pin, id: gate, tip: [1.5, 1.5], ring: [1.5, -0.8]}
          - {kind: pin, id: hatch, tip: [-3.3, 1.82], ring: [3.5, 1.82], speed: 8}
        """;

    /// <param name="things">Objects as "kind x y more: fields", parted by semicolons. A fluid fills 0.8 x 0.7 above x y, unless it is given an area.</param>
    /// <param name="moves">Moves parted by commas.</param>
    public static GameDriver Play(string quest, string things, string moves, GameOptions? options = null)
    {
        var level = $"quest: {quest}\nobjects:\n{Building}\n{string.Join('\n', things.Split("; ").Select(Line))}";
        var game = GameDriver.StartLevel(level, options);
        game.Play(moves.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(Move.Parse));
        return game;
    }

    private static string Line(string thing)
    {
        var words = thing.Split(' ', 4);
        var kind = words[0];
        var (x, y) = (float.Parse(words[1], CultureInfo.InvariantCulture), float.Parse(words[2], CultureInfo.InvariantCulture));
        var more = words.Length > 3 ? words[3] : "";
        var place = kind is "water" or "lava" or "ice_water" or "gas" or "gems"
            ? FormattableString.Invariant($"area: [{x - 0.4f}, {y}, {x + 0.4f}, {y + 0.7f}]")
            : FormattableString.Invariant($"{(kind == "rope" ? "from" : "at")}: [{x}, {y}]");
        return $"  - {{kind: {kind}, {string.Join(", ", new[] { more.Contains("area:") ? "" : place, more }.Where(part => part != ""))}}}";
    }
}
