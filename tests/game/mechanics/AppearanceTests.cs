/*
 * Checks what is drawn or animated in small levels, where the result of the level would not reveal
 * a mistake. Most tests lay out a few objects with Corridor.Play, two write a whole level, and
 * each lets time pass until the moment of interest. Animation tests read the character's state;
 * picture tests draw a RigView into a fresh DrawList and compare sprite names, tints or sizes.
 * Drawn, Symbol, PicturesOf and GlowAt turn those draw commands into values that can be compared,
 * and IsGrey judges the tints.
 */
namespace Corvel.Game.Tests;

/// <summary>What a level shows of its rules, where the outcome would be the same without it.</summary>
public sealed class AppearanceTests
{
    /// <summary>The pictures of a statue that are stone.</summary>
    private static readonly string[] StoneParts = ["body-statue", "eye-statue", "head-statue", "jaw-statue", "tail-statue", "wing"];

    /// <summary>
    /// Looks the enemy up anew at each use and returns the first one found, so it suits levels with
    /// a single enemy.
    /// </summary>
    private static EnemyBase Enemy => MapLevelManager.Instance.SceneObject.GetInChildren<EnemyBase>()!;

    [Fact]
    public void The_princess_trembles_while_an_enemy_runs_at_her_and_calms_when_it_is_dead()
    {
        using var game = Corridor.Play("save_hostage", "hero -2.7 0; hostage 2.7 0; enemy -1 0; jaws 1 0", "pull gate");
        var princess = HostageManager.instance!.saPlayer;

        // The enemy starts between the hero and the jaws, and runs into them on its way to the
        // princess. Her fear is read at the moment of its death, before she has had time to calm
        // down.
        game.WaitUntil(() => Enemy.IsDead);
        Assert.Equal("Fear", princess.Animation);

        game.Wait(1);
        Assert.Equal("Idle", princess.Animation);
    }

    [Fact]
    public void An_enemy_that_loses_sight_on_a_pin_runs_for_as_long_as_it_moves()
    {
        using var game = Corridor.Play("save_hostage", "hero -2.7 0; hostage 2.7 1.9; enemy -1.5 1.9", "");
        game.WaitUntil(() => Enemy.rig.Velocity.X > 1);

        // Moves her from the enemy's height down to the floor, out of its sight, while it is
        // already running.
        HostageManager.instance!.Transform.Position = new Vector2(2.7f, 0);
        game.Wait(0.3f);
        // Animation and speed are compared together: it must not stand idle while it still slides
        // along.
        Assert.Equal(("Run", true), (Enemy.saPlayer.Animation, Enemy.rig.Velocity.X > 1));

        game.Wait(4);
        Assert.Equal("Idle", Enemy.saPlayer.Animation);
    }

    [Fact]
    public void A_bomb_waits_on_its_rope_and_takes_the_cut_end_with_it()
    {
        using var game = Corridor.Play("kill", "hero -2.7 0; enemy 2.7 0; bomb 0 2.2 id: b; rope 0 4 id: r, to: b, slack: 0.2", "wait 3");
        // Three seconds have passed, so a bomb that went off or fell by itself would be gone by
        // now.
        Assert.Single(Scenes.FindAll<BombItem>());

        game.Cut("r");
        game.WaitUntil(() => !Scenes.FindAll<BombItem>().Any());
        game.Wait(0.3f);

        // One rope is left shortly after the explosion, and it isn't the piece that is fading
        // away.
        Assert.False(Assert.Single(Scenes.FindAll<Rope>()).isFadingOut);
    }

    [Fact]
    public void A_pet_keeps_out_of_the_wall_behind_the_hero_and_falls_in_behind_him_as_he_leaves()
    {
        using var game = Corridor.Play("save_hostage", "hero -2.8 0; hostage 2.7 0", "");
        var hero = PlayerManager.instance!;
        DataParam.currentPet = 0;
        // The pet is chosen first, because ChangeSkin is what gives it to the hero.
        game.Run(() => hero.ChangeSkin(false));

        game.Wait(0.5f);
        // The hero stands at -2.8, close to the left wall, so a pet at its usual distance behind
        // him would be inside it.
        Assert.True(hero.realPet.Transform.Position.X > -2.9f);

        game.Pull("door");
        game.Wait(4);
        // Once he has walked away the pet is measured relative to its parent, so the distance he
        // covered doesn't matter: 0.58 behind, within 0.01.
        Assert.Equal(-0.58f, hero.realPet.Transform.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_hero_who_lands_on_the_princess_by_a_wall_is_not_drawn_in_it()
    {
        using var game = Corridor.Play("save_hostage", "hero 2.8 1.9; hostage 2.7 0", "pull hatch");
        game.Wait(2);

        // Reads where the figure is drawn, which may differ from where the character's own
        // transform is.
        static float DrawnAt(Component character) => character.SceneObject.GetInChildren<RigView>()!.Transform.Position.X;

        // The hero is drawn where he fell, near 2.8, and the princess, who stood at 2.7, is drawn
        // about 0.7 further from the wall.
        Assert.InRange(DrawnAt(PlayerManager.instance!), 2.75f, 2.85f);
        Assert.InRange(DrawnAt(HostageManager.instance!), 1.95f, 2.1f);
    }

    [Fact]
    public void A_hero_who_loses_the_princess_in_mid_fall_still_grieves_once_he_has_landed()
    {
        using var game = Corridor.Play("save_hostage", "hero -1 1.9; hostage 2.7 0", "pull hatch");
        var hero = PlayerManager.instance!;
        // He starts at 1.9 and the floor is at 0, so below 1 he is still falling when she dies.
        // The grief must wait for the landing and not be lost.
        game.WaitUntil(() => hero.Transform.Position.Y < 1);
        game.Run(() => HostageManager.instance!.OnDie_(true));
        game.Wait(1);
        Assert.Equal("Grief", hero.saPlayer.AnimationOn(2));
    }

    [Theory]
    [InlineData("dragon -1 0 facing: left", "dragon 1 0 facing: left, enemy: false")]
    [InlineData("chest -1 0", "chest 1 0 falling: true")]
    public void Things_that_play_different_parts_are_drawn_with_different_pictures(string one, string other)
    {
        using var game = Corridor.Play("kill", $"hero -2.7 0; {one}; {other}", "wait 1");
        // Both things of a pair share one rig, so its name picks out their two views and leaves
        // out the hero's. Ordering by X puts the first argument, at -1, before the second, at 1.
        var rig = one.Split(' ')[0] == "dragon" ? "enemies/dragon" : "items/chest";
        var views = MapLevelManager.Instance.SceneObject.GetAllInChildren<RigView>()
            .Where(view => view.Figure.Rig?.Name == rig).OrderBy(view => view.Transform.Position.X).ToArray();

        Assert.Equal(2, views.Length);
        // The sets hold names, so the difference must lie in the pictures used and not in place or
        // order.
        Assert.NotEqual(PicturesOf(views[0]), PicturesOf(views[1]));
    }

    [Theory]
    [InlineData("enemy 0 0")]
    [InlineData("enemy 0 0 type: ranged")]
    [InlineData("enemy 0 0 type: monster")]
    [InlineData("enemy 0 0 type: ice")]
    [InlineData("enemy 0 0 type: lava")]
    [InlineData("ghost 0 0.2")]
    [InlineData("wolf 0 0")]
    [InlineData("dragon 0 0")]
    public void What_has_drunk_holy_water_shows_it_in_pictures_that_it_had_not_before(string drinker)
    {
        using var game = Corridor.Play("kill", $"hero -2.7 0; {drinker}; holy_water 0 1.9", "wait 1");
        var view = MapLevelManager.Instance.SceneObject.GetAllInChildren<RigView>().Single(view => view.Figure.Rig!.Name.StartsWith("enemies/"));
        // Taken before the hatch opens, while the water is still held above the drinker.
        var plain = PicturesOf(view);

        game.Pull("hatch");
        game.Wait(2.5f);

        // A drinker without an EnemyBase above its view is looked up as a Cannon instead. This
        // proves that the drink happened before the pictures are compared.
        Assert.True(view.SceneObject.GetInParents<EnemyBase>()?.IsTakeHolyWater ?? view.SceneObject.GetInParents<Cannon>()!.IsTakeHolyWater);
        Assert.NotEmpty(PicturesOf(view).Except(plain));
    }

    [Fact]
    public void A_statue_glows_at_its_mouth_more_and_more_until_each_of_its_shots()
    {
        // The pin hides the monsters from it for a second.
        using var game = GameDriver.StartLevel("""
            quest: kill
            objects:
              - {kind: wall, points: [[-3, 2], [3, 2], [3, -0.15], [-3, -0.15], [-3, 2]]}
              - {kind: pin, id: shutter, tip: [-1.5, -0.15], ring: [-1.5, 2.6]}
              - {kind: dragon, at: [-2.3, 0], facing: right, enemy: false}
              - {kind: enemy, at: [-1, 0], type: monster}
              - {kind: enemy, at: [0, 0], type: monster}
              - {kind: enemy, at: [1, 0], type: monster}
              - {kind: hero, at: [2.5, 0]}
            """);
        var statue = Scenes.FindAll<Cannon>().Single();
        var (view, mouth) = (statue.SceneObject.GetInChildren<RigView>()!, statue.shootLocate);
        // Samples one second at rest, tick by tick, and keeps the largest glow as the measure for
        // the wind-up. No fireball may exist yet, or the sample would include a shot.
        var resting = Enumerable.Range(0, 60).Select(_ =>
        {
            game.Wait(1 / 60f);
            return GlowAt(view, mouth.Position);
        }).Max();
        Assert.Empty(Scenes.FindAll<CannonBall>());

        game.Pull("shutter");
        var (shots, glow) = (new List<int>(), new List<float>());
        int Shots() => SilentAudio.Played.Count(clip => clip == SoundManager.Instance!.dragonAttack);
        // The glow is stored before each tick and the attack sounds are counted after it, so
        // glow[shot] is the last size before that shot. The loop ends at the third shot or after 6
        // seconds, and the count below tells the two apart.
        for (var (tick, before) = (0, Shots()); tick < 6 * 60 && shots.Count < 3; tick++, before = Shots())
        {
            glow.Add(GlowAt(view, mouth.Position));
            game.Wait(1 / 60f);
            if (Shots() > before) shots.Add(tick);
        }

        Assert.Equal(3, shots.Count);
        foreach (var shot in shots)
        {
            // Over the fifth of a second before the fireball leaves, the glow only grows, to several times its size at rest.
            var windUp = glow[(shot - 12)..(shot + 1)];
            // Zipping the list with itself moved on by one compares each sample with the next;
            // equal sizes are allowed.
            Assert.All(windUp.Zip(windUp.Skip(1)), pair => Assert.True(pair.Second >= pair.First, $"the glow shrank before the shot at {shot}"));
            Assert.True(windUp[^1] > 2 * resting, $"the glow was {windUp[^1]} at the shot at {shot}, and at most {resting} at rest");
        }

        // With the fireball gone, it dies down and kindles again.
        Assert.Contains(glow[shots[0]..shots[1]], size => size < resting / 2);
    }

    [Fact]
    public void A_statue_that_drinks_holy_water_stays_grey_stone_and_wears_the_halo()
    {
        using var game = Corridor.Play("kill", "hero -2.7 0; dragon 0 0 enemy: false; holy_water 0 1.9", "wait 1, pull hatch");
        var statue = Scenes.FindAll<Cannon>().Single();
        game.WaitUntil(() => statue.IsTakeHolyWater, "the drink");
        game.Wait(2);

        var drawn = Drawn(statue.SceneObject.GetInChildren<RigView>()!);
        Assert.Contains(drawn, command => Symbol(command.Sprite!) == "halo");

        // The fire in its mouth is bright, and is never tinted; the stone round it must not be either.
        var stone = drawn.Where(command => StoneParts.Contains(Symbol(command.Sprite!))).ToArray();
        // All six stone pictures must have been drawn; otherwise the check of their tints could
        // pass with parts missing.
        Assert.Equal(StoneParts.Order(), stone.Select(command => Symbol(command.Sprite!)).Distinct().Order());
        Assert.All(stone, command => Assert.True(IsGrey(command.Color), $"{Symbol(command.Sprite!)} is tinted {command.Color.ToHex()}"));
    }

    /// <summary>A tint that only darkens, and so leaves grey stone grey.</summary>
    private static bool IsGrey(Color tint) => Math.Abs(tint.R - tint.B) < 0.03f && Math.Abs(tint.G - tint.B) < 0.03f;

    [Fact]
    public void A_statue_stays_grey_stone_as_it_winds_up_shoots_and_breaks()
    {
        // A monster draws its fire once the shutter is gone, and a big stone waits over its head. The hero is walled off.
        using var game = GameDriver.StartLevel("""
            quest: open_chest
            objects:
              - {kind: wall, points: [[-3, 3], [3, 3], [3, -0.15], [-3, -0.15], [-3, 3]]}
              - {kind: wall, points: [[1.2, 3], [1.2, -0.15]]}
              - {kind: pin, id: shutter, tip: [-1.2, -0.15], ring: [-1.2, 3.6]}
              - {kind: pin, id: hold, tip: [-1.5, 1.4], ring: [-3.4, 1.4]}
              - {kind: dragon, at: [-2.3, 0], facing: right, enemy: false}
              - {kind: big_stone, at: [-2.3, 1.48]}
              - {kind: enemy, at: [0.2, 0], type: monster}
              - {kind: hero, at: [1.6, 0]}
              - {kind: chest, at: [2.45, 0]}
            """);
        // The shutter at -1.2 stands between the statue and the monster, and the wall at 1.2 keeps
        // the hero out of the fight. The stone rests on the hold pin, straight above the statue.
        var statue = Scenes.FindAll<Cannon>().Single();
        var view = statue.SceneObject.GetInChildren<RigView>()!;
        var seen = new List<(string? Animation, DrawCommand Part)>();
        void Watch(float seconds)
        {
            for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
            {
                game.Wait(Clock.TickSeconds);
                // Looks at each tick, so a tint that lasts for a single frame is caught too.
                // AddRange runs the query at once, which pairs each command with the animation
                // playing at that tick.
                seen.AddRange(Drawn(view).Where(command => StoneParts.Contains(Symbol(command.Sprite!))).Select(command => (view.Figure.Animation, command)));
            }
        }

        Watch(0.5f);
        game.Pull("shutter");
        Watch(1.5f);
        // Confirms that the statue shot during this watch, before the stone is let go to break it.
        Assert.Contains(SoundManager.Instance!.dragonAttack, SilentAudio.Played);
        game.Pull("hold");
        Watch(1.5f);

        Assert.True(statue.IsDisable, "the stone did not break it");
        Assert.All(seen, entry => Assert.True(IsGrey(entry.Part.Color), $"{Symbol(entry.Part.Sprite!)} is tinted {entry.Part.Color.ToHex()} in {entry.Animation}"));
        // Three different animations prove that the grey check covered each phase and didn't just
        // watch a resting statue.
        Assert.Equal(3, seen.Select(entry => entry.Animation).Distinct().Count()); // at rest, winding up and breaking
    }

    /// <summary>How big the statue's glow is, by its width and its opacity. It moves with the head, and so about the mouth.</summary>
    private static float GlowAt(RigView view, Vector2 mouth)
    {
        // Single requires exactly one glow picture in each drawing, at rest as well.
        var glow = Drawn(view).Single(command => command.Sprite!.Name.Contains("glow-statue"));
        // The length of the matrix's first row is the width scale whatever the rotation: 0.6 and
        // 0.8 give 1, and at an opacity of 0.5 the result is 0.5.
        var (scale, place) = (new Vector2(glow.Matrix.M11, glow.Matrix.M12).Length(), Vector2.Transform(glow.Sprite!.Bounds.Center, glow.Matrix));
        // The centre of the picture, moved by the same matrix, must lie near the mouth, so a glow
        // drawn elsewhere isn't measured.
        Assert.True(Vector2.Distance(place, mouth) < 0.35f, $"the glow is at {place}, and the mouth at {mouth}");
        return scale * glow.Color.A;
    }

    /// <summary>
    /// Draws the view into a new list and drops commands without a sprite, which lets callers use
    /// Sprite without a null check.
    /// </summary>
    private static DrawCommand[] Drawn(RigView view)
    {
        var drawn = new DrawList();
        view.Draw(drawn);
        return [.. drawn.Commands.ToArray().Where(command => command.Sprite is not null)];
    }

    /// <summary>
    /// Cuts the name at the first question mark and keeps what follows the last hash: "a/b#wing?c"
    /// gives "wing". A name with neither is returned whole.
    /// </summary>
    private static string Symbol(Sprite sprite) => sprite.Name.Split('?')[0].Split('#')[^1];

    /// <summary>
    /// Keeps full sprite names, including the parts that Symbol cuts off, so variants of one symbol
    /// count as different pictures. OfType drops the nulls of commands without a sprite.
    /// </summary>
    private static HashSet<string> PicturesOf(RigView view)
    {
        var drawn = new DrawList();
        view.Draw(drawn);
        return [.. drawn.Commands.ToArray().Select(command => command.Sprite?.Name).OfType<string>()];
    }
}
