/*
 * Plays short YAML clips on a stage run by HeadlessHost and checks places, alpha and visibility
 * after set times. The tests build the objects that a clip names before they call Play, which adds
 * the ClipPlayer and spawns the stage, and then move time on with host.Wait.
 */
namespace Corvel.Engine.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject stage = new("Stage");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clip_moves_objects_from_their_rest_and_starts_over_when_shown_again()
    {
        var door = stage.AddChild("Door", door => door.Transform.LocalPosition = new(10, 5));
        var view = door.Add(new SpriteView());
        var sign = door.AddChild("Sign");
        var player = Play("""
            length: 1
            Door.x: [-4, 0 linear]
            Door.alpha: [0, 1 linear]
            Door/Sign.show: {0: false, .75: true}
            events: {1: Done}
            """);
        player.On("Done", () => stage.SetActive(false));

        for (var round = 0; round < 2; round++)
        {
            // Keys are offsets from the rest place: x starts at 10 - 4 = 6, passes 8 halfway and
            // ends at 10. The second round must start at 6 again, after Done has hidden the stage.
            Assert.Equal((new Vector2(6, 5), false), (door.Transform.LocalPosition, sign.ActiveSelf));
            host.Wait(0.5f);
            Assert.Equal(8, door.Transform.LocalPosition.X, 0.01);
            Assert.Equal(0.5, view.Color.A, 0.01);
            host.Wait(0.5f);
            Assert.Equal((new Vector2(10, 5), true, false), (door.Transform.LocalPosition, sign.ActiveSelf, stage.ActiveSelf));
            stage.SetActive(true);
        }
    }

    [Fact]
    public void In_the_UI_it_starts_from_the_anchored_place_and_fades_the_group()
    {
        stage.AddCanvas();
        var banner = stage.AddUi("Banner", Place.Top(0, -100, 400, 100));
        var group = banner.Add<UiGroup>();
        Play("{length: .5, Banner.y: [300, 0], Banner.alpha: [0, .5]}");
        host.Wait(1);
        // The last offset is 0, so the banner ends at its anchored place, and alpha goes to the
        // UiGroup.
        Assert.Equal((new Vector2(0, 860), 0.5f), (banner.Transform.LocalPosition, group.Alpha));
    }

    [Fact]
    public void A_clip_that_names_a_missing_object_says_where()
    {
        Play("length: 1\nGhost.x: 1");
        // The fault is collected by the host, not thrown by Play.
        Assert.Contains("clip.yaml:2: there is no object \"Ghost\"", Assert.Single(host.TakeErrors()));
    }

    private ClipPlayer Play(string yaml)
    {
        var player = stage.Add(new ClipPlayer { Clip = Clip.Read("clip", ContentNode.Parse(yaml, "clip.yaml")) });
        stage.Spawn();
        return player;
    }
}
