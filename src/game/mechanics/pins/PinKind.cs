/*
 * Turns a level entry into a pin in two stages. Reading checks the entry and records its line and
 * outline in the layout at once; the Placement it returns builds the objects only when given a
 * site. Both readers share ReadCommon and Place, then set how their own pin moves. The holder
 * stays put, while the bar under it carries the body, the collider and the picture, and takes its
 * grip and head along.
 */
using static Corvel.Game.StickBarrier;

namespace Corvel.Game;

/// <summary>The <c>pin</c> and <c>free_pin</c> of a level file.</summary>
public static class PinKind
{
    public const float Thickness = 0.16f;

    /// <summary>
    /// PinView draws the shaft from 0.26 past the tip to 0.31 short of the ring's middle, so a
    /// length of 0.6 leaves 0.03 of shaft, and one under 0.57 would turn its rectangle inside out.
    /// </summary>
    private const float Shortest = 0.6f;
    private const float GripWidth = 0.34f;

    /// <summary>With no friction, a sliding pin drags nothing along.</summary>
    private static readonly PhysicsMaterial Polished = new(Friction: 0);

    public static Placement Read(LevelEntry entry)
    {
        var (line, key, speed) = ReadCommon(entry, usualSpeed: 3);
        var jewel = key ? Sprite.Load("pins/pin#ruby") : null;
        return site =>
        {
            var pin = Place(site, line, key, speed, jewel);
            // The largest dot product picks the compass direction nearest to the line from tip to
            // ring; Slant then keeps the angle left over between the two.
            pin._moveType = Enum.GetValues<MOVETYPE>().MaxBy(type => Vector2.Dot(CompassOf(type), line.Direction));
            pin.Slant = MathX.DeltaAngle(CompassOf(pin._moveType).Angle(), line.Direction.Angle());
            return pin.SceneObject;
        };
    }

    public static Placement ReadFree(LevelEntry entry)
    {
        var (line, key, speed) = ReadCommon(entry, usualSpeed: 4);
        var slide = entry.Point("slide");
        return site =>
        {
            var pin = Place(site, line, key, speed, Sprite.Load("pins/pin#two-way"));
            pin._moveType = MOVETYPE.FREE;
            pin.SaveStartPos();
            pin.vEndPos = pin.vStartPos + slide;
            // The shadow hangs from the holder, not the pin, so it keeps marking the end position
            // while the pin slides.
            pin.SceneObject.Parent!.AddChild("Shadow", shadow =>
            {
                (shadow.Transform.LocalPosition, shadow.Transform.LocalRotation) = (pin.vEndPos, line.Direction.Angle());
                shadow.Add(new PinView(line.Length) { Color = Color.White.WithAlpha(0.16f), SortingOrder = DrawOrder.Decor + 5 });
            });
            return pin.SceneObject;
        };
    }

    private static (Segment Line, bool Key, float Speed) ReadCommon(LevelEntry entry, float usualSpeed)
    {
        entry.Offer(MoveKind.Pull);
        var line = new Segment(entry.Point("tip"), entry.Point("ring"));
        if (line.Length < Shortest) throw entry.Node.Error("the ring is too close to the tip");
        entry.Layout.Pins.Add(line);
        // Each end is drawn in by 0.08, so a line of 2 becomes 1.84, leaving room for round ends
        // within the pin's length.
        var ends = line.Direction * Thickness / 2;
        entry.Layout.Barriers.Add((entry, Footprint.Line(new Segment(line.From + ends, line.To - ends), Thickness)));
        return (line, entry.Flag("key"), entry.Number("speed", usualSpeed, min: 0.1f, max: 10));
    }

    // The body slides within a holder that stays at the pin's middle; turrets measure their distance to the holder.
    private static StickBarrier Place(LevelSite site, Segment line, bool key, float speed, Sprite? jewel)
    {
        var ring = new Vector2(line.Length / 2, 0);
        var bar = site.Place("PinHolder", line.Middle, _ => { }).AddChild("Pin");
        (bar.Tag, bar.Layer, bar.Transform.LocalRotation) = (Tags.Pin, Layers.Pin, line.Direction.Angle());
        var pin = bar.Add(new StickBarrier(bar.Add(new Body { Kind = BodyKind.Kinematic })) { key = key, moveSpeed = speed, Ring = ring });
        bar.Add(new CapsuleCollider { Size = new Vector2(line.Length, Thickness), Material = Polished });
        bar.Add(new PinView(line.Length, jewel));
        bar.Add<VisibilityWatcher>().BecameInvisible += pin.OnLeftScreen;
        bar.AddChild("Grip", grip =>
        {
            (grip.Tag, grip.Layer) = (Tags.Pin, Layers.Grip);
            grip.Add(new BoxCollider { Size = new Vector2(line.Length, GripWidth), IsTrigger = true });
            grip.Add(new CircleCollider { Offset = ring, Radius = PinView.RingRadius + 0.04f, IsTrigger = true });
        });
        // Its centre lies 0.21 beyond the ring's middle and its radius is 0.1, so its front just
        // reaches the ring's outer edge at 0.31.
        bar.AddChild("Head", head =>
        {
            (head.Layer, head.Transform.LocalPosition) = (Layers.PinHead, ring + new Vector2(PinView.RingRadius - 0.1f, 0));
            head.Add(new CircleCollider { Radius = 0.1f, IsTrigger = true });
            head.Add(new HeadStick(pin));
        });
        return pin;
    }
}
