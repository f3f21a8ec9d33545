using SkiaSharp;

namespace Corvel.Tools;

/// <summary>Things that look alike but play different parts, each beside its twin: alone, and together in a level.</summary>
internal static class Looks
{
    private static readonly Rect Frame = new(-0.8f, 0, 0.8f, 1.7f);

    private static readonly string[] Enemies = ["goblin", "archer", "monster", "ice-golem", "lava-golem", "ghost", "wolf"];

    /// <summary>The dragon's and the statue's animations, and seconds into them: as it draws breath, as the fireball leaves, as a stone
    /// strikes it and once it is broken.</summary>
    private static readonly (string Caption, string Dragon, string Statue, float Seconds)[] Poses =
    [
        ("before a shot", "Attack", "AttackStatue", 0.24f),
        ("at the shot", "Attack", "AttackStatue", 0.36f),
        ("as it breaks", "Die", "DieStatue", 0.06f),
        ("broken", "Die", "DieStatue", 0.85f),
    ];

    // A statue that a monster draws the fire of once the shutter is gone, and a big stone over its head.
    private const string Statue = """
        quest: open_chest
        objects:
          - {kind: wall, points: [[-3, 1.55], [3, 1.55], [3, -1.6], [-3, -1.6], [-3, 1.55]]}
          - {kind: wall, points: [[1.2, 1.55], [1.2, -1.6]]}
          - {kind: pin, id: shutter, tip: [-1.2, -1.6], ring: [-1.2, 2.15]}
          - {kind: pin, id: hold, tip: [-1.5, -0.05], ring: [-3.4, -0.05]}
          - {kind: dragon, at: [-2.3, -1.45], facing: right, enemy: false}
          - {kind: big_stone, at: [-2.3, 0.03]}
          - {kind: enemy, at: [0.2, -1.45], type: monster}
          - {kind: hero, at: [1.6, -1.45]}
          - {kind: chest, at: [2.45, -1.45]}
        """;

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
        foreach (var (caption, dragon, statue, seconds) in Poses)
        {
            yield return Figure($"dragon, {caption}", "enemies/dragon", pose: (dragon, seconds));
            yield return Figure($"statue, {caption}", "enemies/dragon", skin: "Statue", pose: (statue, seconds));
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
        using (var game = GameDriver.StartLevel(Level))
        {
            game.Wait(2);
            yield return Studio.Take(540, 960, "dragon and statue, chest and weight, goblin and blessed goblin");
        }

        using var level = GameDriver.StartLevel(Statue);
        var figure = Scenes.FindAll<Cannon>().Single().handler.SkeletonAnimation;
        level.Pull("shutter");
        level.WaitUntil(() => figure.Animation != "Idle", "the wind-up");
        level.Wait(0.24f);
        yield return Studio.Take(540, 960, "statue, before a shot");
        level.WaitUntil(() => Scenes.FindAll<CannonBall>().Any(), "the shot");
        yield return Studio.Take(540, 960, "statue, at the shot");
        level.Pull("hold");
        level.WaitUntil(() => Scenes.FindAll<Cannon>().Single().IsDisable, "the break");
        level.Wait(0.06f);
        yield return Studio.Take(540, 960, "statue, as it breaks");
        level.Wait(1);
        yield return Studio.Take(540, 960, "statue, broken");
    }

    /// <param name="pose">An animation, and how far into it to show it.</param>
    private static SKBitmap Figure(string caption, string rig, string? skin = null, bool blessed = false, (string Name, float Seconds)? pose = null) =>
        Gallery.Portrait(caption, 200, Frame, subject =>
        {
            var figure = subject.Add<RigView>().Figure;
            figure.Rig = Rig.Load(rig);
            figure.SetSkin(skin);
            var (animation, seconds) = pose ?? (blessed ? ("IdleSuper", 0) : ("Idle", 0));
            figure.Play(animation, loop: pose is null, mix: 0);
            if (blessed) Blessing.Show(figure);
            figure.Advance(seconds);
        });
}
