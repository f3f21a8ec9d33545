namespace Corvel.Game.Tests;

/// <summary>What a level shows of its rules, where the outcome would be the same without it.</summary>
public sealed class AppearanceTests
{
    private static EnemyBase Enemy => MapLevelManager.Instance.SceneObject.GetInChildren<EnemyBase>()!;

    [Fact]
    public void The_princess_trembles_while_an_enemy_runs_at_her_and_calms_when_it_is_dead()
    {
        using var game = Corridor.Play("save_hostage", "hero -2.7 0; hostage 2.7 0; enemy -1 0; jaws 1 0", "pull gate");
        var princess = HostageManager.instance!.saPlayer;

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

        HostageManager.instance!.Transform.Position = new Vector2(2.7f, 0);
        game.Wait(0.3f);
        Assert.Equal(("Run", true), (Enemy.saPlayer.Animation, Enemy.rig.Velocity.X > 1));

        game.Wait(4);
        Assert.Equal("Idle", Enemy.saPlayer.Animation);
    }

    [Fact]
    public void A_bomb_waits_on_its_rope_and_takes_the_cut_end_with_it()
    {
        using var game = Corridor.Play("kill", "hero -2.7 0; enemy 2.7 0; bomb 0 2.2 id: b; rope 0 4 id: r, to: b, slack: 0.2", "wait 3");
        Assert.Single(Scenes.FindAll<BombItem>());

        game.Cut("r");
        game.WaitUntil(() => !Scenes.FindAll<BombItem>().Any());
        game.Wait(0.3f);

        Assert.False(Assert.Single(Scenes.FindAll<Rope>()).isFadingOut);
    }

    [Fact]
    public void A_pet_keeps_out_of_the_wall_behind_the_hero_and_falls_in_behind_him_as_he_leaves()
    {
        using var game = Corridor.Play("save_hostage", "hero -2.8 0; hostage 2.7 0", "");
        var hero = PlayerManager.instance!;
        DataParam.currentPet = 0;
        game.Run(() => hero.ChangeSkin(false));

        game.Wait(0.5f);
        Assert.True(hero.realPet.Transform.Position.X > -2.9f);

        game.Pull("door");
        game.Wait(4);
        Assert.Equal(-0.58f, hero.realPet.Transform.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_hero_who_lands_on_the_princess_by_a_wall_is_not_drawn_in_it()
    {
        using var game = Corridor.Play("save_hostage", "hero 2.8 1.9; hostage 2.7 0", "pull hatch");
        game.Wait(2);

        static float DrawnAt(Component character) => character.SceneObject.GetInChildren<RigView>()!.Transform.Position.X;

        Assert.InRange(DrawnAt(PlayerManager.instance!), 2.75f, 2.85f);
        Assert.InRange(DrawnAt(HostageManager.instance!), 1.95f, 2.1f);
    }

    [Fact]
    public void A_hero_who_loses_the_princess_in_mid_fall_still_grieves_once_he_has_landed()
    {
        using var game = Corridor.Play("save_hostage", "hero -1 1.9; hostage 2.7 0", "pull hatch");
        var hero = PlayerManager.instance!;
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
        var rig = one.Split(' ')[0] == "dragon" ? "enemies/dragon" : "items/chest";
        var views = MapLevelManager.Instance.SceneObject.GetAllInChildren<RigView>()
            .Where(view => view.Figure.Rig?.Name == rig).OrderBy(view => view.Transform.Position.X).ToArray();

        Assert.Equal(2, views.Length);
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
        var plain = PicturesOf(view);

        game.Pull("hatch");
        game.Wait(2.5f);

        Assert.True(view.SceneObject.GetInParents<EnemyBase>()?.IsTakeHolyWater ?? view.SceneObject.GetInParents<Cannon>()!.IsTakeHolyWater);
        Assert.NotEmpty(PicturesOf(view).Except(plain));
    }

    [Fact]
    public void A_rope_through_a_wall_is_reported_with_its_line()
    {
        var error = Record.Exception(() => Corridor.Play("kill", "hero -2.7 0; rope -3 3 id: r, to: [0, 3]", "wait 1").Dispose());

        Assert.Contains(":9: the rope passes through a wall", error?.Message);
    }

    private static HashSet<string> PicturesOf(RigView view)
    {
        var drawn = new DrawList();
        view.Draw(drawn);
        return [.. drawn.Commands.ToArray().Select(command => command.Sprite?.Name).OfType<string>()];
    }
}
