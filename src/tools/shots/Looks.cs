using SkiaSharp;

namespace Corvel.Tools;

/// <summary>Things that look alike but play different parts, each beside its twin: alone, and together in a level.</summary>
internal static class Looks
{
    private static readonly Rect Frame = new(-0.8f, 0, 0.8f, 1.7f);

    private static readonly string[] Enemies = ["goblin", "archer", "monster", "ice-golem", "lava-golem", "ghost", "wolf"];

    /// <summary>Seconds into the attack: as it draws breath, and as the fireball leaves.</summary>
    private static readonly (string Caption, float Seconds)[] Attack = [("before a shot", 0.24f), ("at the shot", 0.36f)];

    // Three floors: the dragons above, the chests between, and a goblin beside one that has drunk holy water below. The hero waits
    // beside the chests for a key pin that is never pulled.
    private const string Level = """
        quest: kill
        objects:
          - {kind: wall, points: [[-2.7, 3.6], [2.7, 3.6], [2.7, -4.4], [-2.7, -4.4], [-2.7, 3.6]]}
          - {kind: wall, points: [[-2.7, 1.2], [2.7, 1.2]]}
          - {kind: wall, points: [[-2.7, -1.6], [2.7, -1.6]]}
          - {kind: pin, id: key, tip: [1.2, 2.9], ring: [3.2, 2.9], key: true}
          - {kind: dragon, at: [-1.6, 1.35], facing: right}
          - {kind: dragon, at: [1.6, 1.35], facing: left, enemy: false}
          - {kind: chest, at: [-1.6, -1.45]}
          - {kind: hero, at: [0, -1.45]}
          - {kind: chest, at: [1.6, -1.45], falling: true}
          - {kind: enemy, at: [-1.6, -4.25], facing: right}
          - {kind: enemy, at: [1.6, -4.25], facing: left}
          - {kind: holy_water, at: [1.6, -4.25]}
        """;

    public static IEnumerable<SKBitmap> Pairs()
    {
        yield return Figure("dragon", "enemies/dragon");
        yield return Figure("dragon enemy: false", "enemies/dragon", skin: "Statue");
        foreach (var (caption, seconds) in Attack)
        {
            yield return Figure($"dragon, {caption}", "enemies/dragon", pose: ("Attack", seconds));
            yield return Figure($"statue, {caption}", "enemies/dragon", skin: "Statue", pose: ("Attack", seconds));
        }

        yield return Figure("dragon, holy water", "enemies/dragon", blessed: true);
        yield return Figure("statue, holy water", "enemies/dragon", skin: "Statue", blessed: true, pose: ("IdleStone", 0));
        yield return Figure("chest", "items/chest");
        yield return Figure("chest falling: true", "items/chest", skin: "Iron");
        foreach (var enemy in Enemies)
        {
            yield return Figure(enemy, $"enemies/{enemy}");
            yield return Figure($"{enemy}, holy water", $"enemies/{enemy}", blessed: true);
        }
    }

    public static IEnumerable<SKBitmap> InALevel()
    {
        using var game = GameDriver.StartLevel(Level);
        game.Wait(2);
        yield return Studio.Take(540, 960, "dragon and statue, chest and weight, goblin and blessed goblin");
    }

    /// <param name="pose">An animation, and how far into it to show it.</param>
    private static SKBitmap Figure(string caption, string rig, string? skin = null, bool blessed = false, (string Name, float Seconds)? pose = null) =>
        Gallery.Portrait(caption, 200, Frame, subject =>
        {
            var figure = subject.Add<RigView>().Figure;
            figure.Rig = Rig.Load(rig);
            figure.SetSkin(skin);
            var (animation, seconds) = pose ?? (blessed ? ("IdleSuper", 0) : ("Idle", 0));
            figure.Play(animation, loop: true, mix: 0);
            if (blessed) Blessing.Show(figure);
            figure.Advance(seconds);
        });
}
