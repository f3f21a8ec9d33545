/*
 * Builds the wheel machine in the constructor; the spin and cool-down code later shows and hides
 * its parts. Disc, segments and winner light hang under Spin and turn with it, while stand, rim,
 * bulbs and pointer belong to the machine and stay still. Angles grow anticlockwise, so a
 * clockwise place on the wheel is a negative turn.
 */
namespace Corvel.Game;

// The wheel on its stand, its host and its buttons.
public sealed partial class LuckySpinPopup
{
    /// <summary>
    /// Eight segments of 45 fill the circle, so lucky-wheel.yaml has to hold eight rows. The pegs
    /// and the spin's target angle depend on this value too.
    /// </summary>
    public const float SegmentDegrees = 45;

    /// <summary>How far from the hub the prizes sit.</summary>
    private const float radian = 258;

    private const int RimBulbs = 24;
    private const float RimRadius = 413;

    /// <param name="page">All that must take no clicks while the wheel turns.</param>
    public LuckySpinPopup(SceneObject tab, XmasPurse purse, SceneObject page)
    {
        this.purse = purse;
        var machine = tab.AddUi("Machine", Place.At(0, 20, 0, 0)).PoppingIn();
        machine.AddRays(0, 0, Screen.Width, Color.White.WithAlpha(0.55f));
        AddPart(machine, "stand");
        Spin = AddPart(machine, "disc").Transform;
        LuckySpinItems = [.. LuckySpinItem.Load().Select(item => Spin.SceneObject.AddUi("Segment", Place.Sized(0, 0)).Add(item))];
        Execute();
        // Turns the middle of segment 0 from -22.5 to the top, so that a prize and not a peg rests
        // under the pointer.
        Spin.LocalRotation = SegmentDegrees / 2;
        winnerLight = AddPart(Spin.SceneObject, "winner").Hidden();
        AddPart(machine, "rim");
        var bulbs = Enumerable.Range(0, RimBulbs).Select(bulb => MathX.Direction(bulb * 360f / RimBulbs) * RimRadius);
        rimLights = machine.AddUi("Lights", Place.Sized(900, 900)).Add(new FairyLights([.. bulbs], ["#fff6c9", "#ffe066"]));
        AddPart(machine, "pointer", y: 440).Add(new LuckySpinHinge(Spin));
        SpinSkeleton = tab.AddRig("Host", Rig.Load("wheel-host"), -395, -745, scale: 1.6f).Figure;

        // Both buttons and the prize text share this place: ShowSpinBtn picks one button, and
        // isBusy hides both until Finish.
        var place = Place.At(0, -625, 500, 160);
        SpinNowBtn = tab.AddButton("SpinFree", place, "FREE SPIN", Tone.Green);
        SpinNowBtn.SceneObject.Moving(new IdleMotion { Pulse = 0.025f, Period = 1.2f });
        SpinNowBtn.Bind(OnClickSpinNow);
        SpinByAds = tab.AddVideoButton("SpinVideo", place, "SPIN AGAIN", Tone.Gold, Sprite.Load("events/wheel#icon"));
        SpinByAds.Bind(OnClickFree);
        videoMarker = SpinByAds.AddVideoMarker();

        // A child of the video button, so the countdown shows and hides with it.
        var wait = SpinByAds.SceneObject.AddPlate("Wait", Place.Bottom(0, -46, 440, 66));
        wait.AddText("Caption", Place.Left(150, 0, 250, 50), "Free spin in", 36);
        CountdownText = wait.AddText("Countdown", Place.Right(-96, 0, 150, 56), size: 42, color: Theme.Highlight);
        prizeText = tab.AddText("Won", place, size: 84, color: Theme.Highlight);
        prizeText.SceneObject.PoppingIn().Hidden();

        Overlay = page.AddImage("Overlay", Place.Fill()).Tinted(Color.Clear).SceneObject.Hidden();
        Overlay.Require<Image>().BlocksPointer = true;
    }

    /// <summary>Lays the segments out clockwise from the top, each with its foot towards the hub.</summary>
    public void Execute()
    {
        foreach (var (index, item) in LuckySpinItems.Index())
        {
            // Segment 0 gets -22.5 and sits at 67.5, just right of the top; segment 1 gets -67.5
            // and sits at 22.5.
            var turn = -(index + 0.5f) * SegmentDegrees;
            item.SceneObject.Rect().Position = MathX.Direction(90 + turn) * radian;
            item.Transform.LocalRotation = turn;
            item.Setup();
        }
    }

    /// <summary>A picture of the machine at its own size. Each is drawn about its middle.</summary>
    private static SceneObject AddPart(SceneObject parent, string name, float y = 0)
    {
        var sprite = Sprite.Load($"events/wheel#{name}");
        var size = sprite.Bounds.Size * Screen.UnitsPerWorldUnit;
        return parent.AddImage(name, Place.At(0, y, size.X, size.Y), sprite).SceneObject;
    }
}
