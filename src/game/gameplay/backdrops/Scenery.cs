/*
 * Turns the names in the catalogue into sprites and keys the stonework and drifts by them, so a
 * lookup succeeds only for a sprite equal to the one loaded here.
 */
namespace Corvel.Game;

/// <summary>The catalogue of backdrops, from content/backdrops.yaml.</summary>
internal sealed record Scenery(
    IReadOnlyList<Sprite> Levels, IReadOnlyDictionary<Sprite, Stonework> Stoneworks, IReadOnlyDictionary<Sprite, Drift[]> Drifts)
{
    public static Scenery Current => Content.Load("backdrops.yaml", file => file.ReadAll(Read));

    /// <summary>
    /// Null is handled first because a dictionary lookup throws on a null key.
    /// </summary>
    public Drift[] DriftsOver(Sprite? backdrop) => backdrop is null ? [] : Drifts.GetValueOrDefault(backdrop, []);

    /// <summary>
    /// Null counts as the first level backdrop, whose stonework also serves any backdrop without
    /// its own. That entry must exist, or the last lookup throws.
    /// </summary>
    public Stonework StoneworkBefore(Sprite? backdrop) => Stoneworks.GetValueOrDefault(backdrop ?? Levels[0]) ?? Stoneworks[Levels[0]];

    private static Scenery Read(ContentNode file) => new(
        [.. file["levels"].Items.Select(name => Picture(name.Text))],
        file["stonework"].Fields.ToDictionary(backdrop => Picture(backdrop.Key), backdrop => backdrop.Value.ReadAll(Stonework.Read)),
        file["drifts"].Fields.ToDictionary(
            backdrop => Picture(backdrop.Key),
            backdrop => backdrop.Value.Items.Select(drift => drift.ReadAll(Drift.Read)).ToArray()));

    private static Sprite Picture(string name) => Sprite.Load($"backdrops/{name}");
}
