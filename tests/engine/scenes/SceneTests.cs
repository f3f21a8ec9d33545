/*
 * Checks scene loading, reparenting and object searches against a headless host, where time moves
 * on when a test ticks it. Objects are found again through the static Scenes, so a test spawns
 * what it needs, acts, ticks if frames matter, then reads Scenes or the transforms. xUnit builds a
 * new instance for each test, and with it a new host.
 */
namespace Corvel.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_the_survivors()
    {
        Scenes.Register("next", scene => scene.Add("new"));
        var loads = new List<string>();
        Scenes.Loaded += (scene, mode) => loads.Add($"{scene.Name} {scene.Index} {mode}");
        new SceneObject("old").Spawn();
        new SceneObject("kept").Spawn().SurviveSceneLoads();
        var load = Scenes.LoadAsync("next");
        // Holding activation keeps the load at ReadyProgress through all five ticks, and the old
        // objects stay in place meanwhile.
        load.AllowActivation = false;
        host.Tick(5);
        Assert.Equal(SceneChange.ReadyProgress, load.Progress);
        Assert.Equal(["kept", "old"], Scenes.Objects.Select(member => member.Name));

        load.AllowActivation = true;
        host.Tick();
        Assert.Equal(["kept", "new"], Scenes.Objects.Select(member => member.Name));
        Assert.Equal(["next 0 Single"], loads);
    }

    [Fact]
    public void A_child_keeps_its_place_in_the_world_under_a_mirrored_parent()
    {
        var parent = new SceneObject("parent").Spawn();
        (parent.Transform.LocalPosition, parent.Transform.LocalRotation, parent.Transform.LocalScale) = (new(1, 2), 90, new(-2, 2));
        var child = new SceneObject("child") { Transform = { LocalPosition = new(3, 4), LocalRotation = 30 } }.Spawn();
        // The point (1, 1) lies off the child's origin, so a wrong rotation or scale shows as well
        // as a wrong position. The negative X scale reverses the sense of turning, so the new
        // local rotation is not simply 30 - 90.
        var tip = child.Transform.ToWorld(Vector2.One);
        child.SetParent(parent);
        Assert.Equal(0, Vector2.Distance(tip, child.Transform.ToWorld(Vector2.One)), 4);
    }

    [Fact]
    public void Searches_by_name_tag_and_type_pass_over_what_is_switched_off()
    {
        var (cellar, hall) = (new SceneObject("cellar").Spawn(), new SceneObject("hall").Spawn());
        foreach (var room in new[] { cellar, hall }) room.AddChild("rat", rat => rat.Tag = "Enemy").Add<AudioSource>();
        // Both rats match by name, tag and component; the switched-off parent is what rules one
        // out.
        cellar.SetActive(false);

        Assert.Equal("hall/rat", Scenes.Find("rat")?.Path);
        Assert.Equal("hall/rat", Assert.Single(Scenes.FindTagged("Enemy")).Path);
        Assert.Equal("hall/rat", Assert.Single(Scenes.FindAll<AudioSource>()).SceneObject.Path);
    }
}
