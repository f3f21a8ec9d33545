/*
 * Plays short corridor levels and checks, once the physics has run, where portals and platforms
 * leave what they carry. Each test gives its level as text to Corridor.Play, looks up the running
 * level's objects through MapLevelManager.Instance and disposes the driver at its end.
 */
namespace Corvel.Game.Tests;

/// <summary>What moves other things about: portals and platforms.</summary>
public sealed class CarrierTests
{
    [Theory]
    [InlineData("sword", "Sword", 0.5f)]
    [InlineData("meat", "Meat", 0.5f)]
    [InlineData("chest", "Chest", 1)]
    [InlineData("big_stone", "BigStone", 1)]
    [InlineData("holy_water", "HolyWater", 1)]
    [InlineData("wolf", "Enemy", 1)]
    public void A_portal_hands_a_thing_back_at_its_own_size_and_only_once(string kind, string name, float scale)
    {
        // Each portal names the other as its exit, so a thing delivered to b could be sent
        // straight back to a.
        const string portals = "portal -1 0 id: a, to: b, facing: up; portal 2.4 0.1 id: b, to: a, facing: right";
        using var game = Corridor.Play("save_hostage", $"hero -2.7 0; {portals}; {kind} -1 1.9", "");
        var thing = MapLevelManager.Instance.SceneObject.Children.Single(child => child.Name == name).Transform;
        Assert.Equal(new Vector2(scale), thing.LocalScale);

        game.Pull("hatch");
        game.Wait(5);

        // It lies in the second portal, which has not sent it back.
        Assert.Equal(2.4f, thing.Position.X, 0.05f);
        Assert.Equal(new Vector2(scale), thing.LocalScale);
    }

    [Theory]
    [InlineData("left", 1)]
    [InlineData("right", -1)]
    public void An_enemy_leaves_a_portal_facing_the_way_out(string way, float scaleX)
    {
        // The enemy starts facing away from the exit's direction, so one that merely kept its
        // facing would fail.
        var portals = $"portal 0 0 id: a, to: b, facing: up; portal 2.4 0 id: b, to: a, facing: {way}";
        using var game = Corridor.Play(
            "kill", $"hero -2.7 0; {portals}; enemy 0 1.9 facing: {(scaleX > 0 ? "right" : "left")}", "pull hatch, wait 3");

        Assert.Equal(scaleX, MapLevelManager.Instance.lstAllEnemies[0].saPlayer.ScaleX);
    }

    [Fact]
    public void A_platform_waits_at_each_end_and_one_without_speed_stays()
    {
        using var game = Corridor.Play(
            "kill", "hero -2.7 0; platform -1 3 to: [1, 3], speed: 2, wait: 1.5; platform 0 1 to: [1, 1], speed: 0", "");
        var platforms = MapLevelManager.Instance.SceneObject.GetAllInChildren<MovementPlatform>().Select(each => each.Transform).ToArray();

        foreach (var end in new[] { 1, -1, 1 })
        {
            bool IsThere() => Math.Abs(platforms[0].Position.X - end) <= 0.1f;
            game.WaitUntil(IsThere);
            var arrived = Clock.Time;
            game.WaitUntil(() => !IsThere());
            // At speed 2 the platform takes about 0.05 s to cross the 0.1 margin, once coming in
            // and once leaving, so a wait of 1.5 measures about 1.6.
            Assert.InRange(Clock.Time - arrived, 1.5f, 1.65f);
        }

        // Its target lies a unit away, and the first platform has made three trips by now.
        Assert.Equal(new Vector2(0, 1), platforms[1].Position);
    }
}
