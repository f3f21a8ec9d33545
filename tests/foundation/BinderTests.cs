/*
 * Checks the operators that write a stream's values into a scene object's transform. Each test
 * subscribes binders to a child under a spawned parent, or to that parent, and reads the transform
 * back. Streams made with Stay deliver their value on subscription, so those tests need no tick.
 */
using System.Reactive.Linq;
using Halvorn.UniTween;

namespace Halvorn.Tests;

public sealed class BinderTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject child = new SceneObject("parent").Spawn().AddChild("child");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sinks_on_different_axes_run_side_by_side()
    {
        // Each binder may write its own axis alone: writing back a whole remembered vector would
        // undo the other, and Z must stay 5.
        child.Transform.LocalPosition3 = new Vector3(1, 2, 5);
        1f.Play(7, Easing.Linear(1)).SubscribeToLocalPositionX(child.Transform);
        2f.Play(3, Easing.Linear(1)).SubscribeToLocalPositionY(child);
        host.Wait(1.1f);
        Assert.Equal(new Vector3(7, 3, 5), child.Transform.LocalPosition3);
    }

    [Fact]
    public void World_binders_allow_for_the_parent()
    {
        Tweener.Stay(new Vector3(1, 1, 0)).SubscribeToLocalPosition(child.Parent!);
        // The parent is at (1, 1) and not yet turned, so world (4, 1) is local (3, 0). Turned by
        // 30 afterwards, it leaves 90 - 30 = 60 for the child's local angle.
        Tweener.Stay(new Vector3(4, 1, 0)).SubscribeToPosition(child);
        Tweener.Stay(30f).SubscribeToLocalRotationZ(child.Parent!);
        Tweener.Stay(90f).SubscribeToRotationZ(child);
        Assert.Equal((new Vector2(3, 0), 60), (child.Transform.LocalPosition, child.Transform.LocalRotation));
    }

    [Fact]
    public void A_list_gives_its_first_three_and_a_short_one_is_an_error_of_the_stream()
    {
        var heard = new List<object>();
        Tweener.Stay(new float[] { 2, 3, 4, 9 }).SubscribeToLocalScale(child, onCompleted: heard.Add);
        // Two numbers cannot fill three axes. The error goes to the handler instead of being
        // thrown here, and the scale keeps the first list's values.
        Tweener.Stay(new List<float> { 5, 6 }).SubscribeToLocalScale(child, (error, target) => heard.Add(error.GetType()));
        Assert.Equal(new Vector3(2, 3, 4), child.Transform.LocalScale3);
        Assert.Equal([child, typeof(ArgumentOutOfRangeException)], heard);
    }

    [Fact]
    public void A_tap_writes_only_once_subscribed_and_before_it_passes_the_value_on()
    {
        var tap = Tweener.Stay(3f).DoToLocalScaleY(child).Select(_ => child.Transform.LocalScale.Y);
        // Building the chain writes nothing. Once subscribed, Select reads the scale while
        // handling the value and already finds 3.
        Assert.Equal(1, child.Transform.LocalScale.Y);
        Assert.Equal([3], tap.Record().Values);
    }

    [Fact]
    public void Sums_start_from_zero()
    {
        // 1 + 2 + 3.5 = 6.5, and an empty list gives zero rather than an error.
        Assert.Equal([6.5f], Tweener.Stay(new[] { 1, 2, 3.5f }).Sum().Record().Values);
        Assert.Equal([Vector3.Zero], Tweener.Stay(new List<Vector3>()).Sum().Record().Values);
    }
}
