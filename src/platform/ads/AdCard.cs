/*
 * Builds an ad's scene tree in one static call and reports back only through the callbacks passed
 * in. Banners get a clickable strip; other formats fill the screen and gain a close button. Only a
 * rewarded ad carries this component, whose frame updates fill a bar and then call `watched`.
 */
namespace Corvel.Platform;

/// <summary>The plain card that shows where an ad would, above everything else and across scene loads.</summary>
public sealed class AdCard : Component
{
    public const float VideoSeconds = 3;
    public const float BannerHeight = 64;

    private const int SortingOrder = 10_000;
    private const string Title = "Advertisement";

    private Image progress = null!;
    private Label caption = null!;
    private Action? watched;

    internal static SceneObject Show(AdFormat format, Color background, Action clicked, Action watched, Action close)
    {
        var root = new SceneObject($"{format}Ad");
        // Full-screen ads sort one above banners, 10,001 over 10,000, so they cover a banner still
        // showing.
        root.AddCanvas(format == AdFormat.Banner ? SortingOrder : SortingOrder + 1);
        var place = format == AdFormat.Banner ? Place.Bottom(0, BannerHeight / 2, Screen.Width, BannerHeight) : Place.Fill();
        var back = root.AddImage("AdBody", place);
        back.Color = background;
        back.SceneObject.Add<Button>().Clicked += clicked;
        if (format == AdFormat.Banner) back.SceneObject.AddLabel("Title", Place.Fill(), Title, size: 34);
        else AddFullScreenParts(root, close);
        // Attach first: AddProgress builds under SceneObject and sets the fields OnFrame uses.
        if (format == AdFormat.Rewarded) root.Add(new AdCard { watched = watched }).AddProgress();
        root.Spawn().SurviveSceneLoads();
        return root;
    }

    protected override void OnFrame()
    {
        if (watched is not { } finish) return;
        // Each frame adds its share of three seconds: a 0.03 s tick adds 0.01, so about 100 ticks
        // fill the bar.
        progress.Fill = MathX.Clamp01(progress.Fill + Clock.TickSeconds / VideoSeconds);
        if (progress.Fill < 1) return;
        // Cleared before the callback runs, so the reward is reported once and later frames return
        // early. Closing sooner reports none.
        watched = null;
        caption.Text = "Reward earned. You can close this.";
        finish();
    }

    private static Sprite Art(string name) => Sprite.Load($"ui/ad-card#{name}");

    private static void AddFullScreenParts(SceneObject root, Action close)
    {
        root.AddImage("Screen", Place.At(0, 170, 1040, 960), Art("screen"));
        root.AddLabel("Title", Place.At(0, -270, 900, 110), Title, size: 84);
        var face = root.AddImage("CloseAd", Place.TopRight(-166, -100, 260, 120), Art("button"));
        face.SceneObject.Add<Button>().Clicked += close;
        face.SceneObject.AddLabel("Caption", Place.Fill(0, 0, 0, 14), "Close", size: 48);
    }

    private void AddProgress()
    {
        var track = SceneObject.AddImage("Track", Place.At(0, -400, 720, 56), Art("track"));
        progress = track.SceneObject.AddImage("Progress", Place.Fill(), Art("fill"));
        progress.Fill = 0;
        caption = SceneObject.AddLabel("Hint", Place.At(0, -500, 900, 70), "Watch to the end for your reward.", size: 42);
    }
}
