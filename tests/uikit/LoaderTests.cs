/*
 * Checks the loading screen from its first percent to the handover to the new scene. The
 * constructor registers two empty scenes and builds a loader with cover, bar, percentage and tip;
 * each loading test then picks a kind of loading, starts it and advances the host's clock.
 * OnLoaded records the scenes' names in order, so an empty list means that the handover has not
 * happened. Pending work is a TaskCompletionSource that the test completes when it chooses.
 */
using Halvorn.Loading;

namespace Halvorn.Tests;

public sealed class LoaderTests : UiTest
{
    private readonly List<string> loaded = [];
    private readonly Loader loader;

    public LoaderTests()
    {
        Scenes.Register("Menu", _ => { });
        Scenes.Register("Extra", _ => { });
        var screen = Root.AddUi("Screen", Place.Fill());
        loader = Root.Add(new Loader
        {
            rootUi = screen,
            fadeImageCanvas = screen.AddUi("Cover", Place.Fill()).Add<UiGroup>(),
            isProcessBar = true,
            processBar = screen.AddImage("Bar", Place.Fill()),
            isDisplayTextProcess = true,
            processText = screen.AddLabel("Percent", Place.Fill()),
            tipText = screen.AddLabel("Tip", Place.Fill()),
        });
    }

    private float Fill => loader.processBar!.Fill;

    [Fact]
    public void Fake_progress_fills_in_its_time_and_then_hands_over()
    {
        Clock.Scale = 0;
        Host.Run(() => loader.Load("Menu", OnLoaded));
        Assert.Equal("Loading 0%", loader.processText!.Text);
        Host.Wait(1.5f);
        Assert.Equal(("Loading 50%", 0), (loader.processText.Text, loader.fadeImageCanvas!.Alpha));
        // Half the bar took 1.5 s, so the other half needs 90 ticks at 60 a second: 89 fall just
        // short and 2 more pass the end.
        Host.Tick(89);
        Assert.Empty(loaded);
        Host.Tick(2);
        Assert.Equal(["Menu"], loaded);
        // A load without a mode replaces the scene in which the loader lives, so the loader is
        // gone afterwards.
        Assert.Equal(("Loading 100%", false), (loader.processText.Text, loader.IsAlive));

        LoaderUtility.UnRegisterOnLoaded(OnLoaded);
        Scenes.Load("Extra");
        Host.Wait(1);
        Assert.Equal(["Menu"], loaded);
    }

    [Fact]
    public void Pending_work_slows_the_bar_in_steps_and_holds_it_short_of_the_end()
    {
        var work = new TaskCompletionSource();
        Host.Run(() => loader.Load("Menu", OnLoaded, work.Task));
        // The waits add up: 0.42 at 6.3 s, 0.8 at 19.98 s and 0.95 at 28.98 s, where the bar still
        // stands 30 s later. The average speed falls from about 0.067 a second in the first
        // stretch to 0.028 in the second.
        foreach (var (seconds, fill) in new[] { (6.3f, 0.42f), (13.68f, 0.8f), (9, 0.95f), (30, 0.95f) })
        {
            Host.Wait(seconds);
            Assert.Equal(fill, Fill, 0.002f);
        }

        Assert.Empty(loaded);
        Host.Run(work.SetResult);
        Host.Wait(0.25f);
        Assert.Equal(["Menu"], loaded);
    }

    [Fact]
    public void Actions_run_on_other_threads_and_one_that_fails_does_not_strand_the_player()
    {
        // Starts as this thread's id, so the last assertion also fails if the action never runs.
        var worker = Environment.CurrentManagedThreadId;
        Host.Run(() => loader.Load("Menu", SceneMode.Single, OnLoaded, () => worker = Environment.CurrentManagedThreadId, Fail));
        // The failure surfaces as a logged error that cuts this wait short; the next wait
        // therefore covers the full 3 s of fake progress.
        Assert.Contains("No disk", Assert.Throws<LoggedErrorException>(() => Host.Wait(1)).Message);
        Host.Wait(3.1f);
        Assert.Equal(["Menu"], loaded);
        Assert.NotEqual(Environment.CurrentManagedThreadId, worker);

        static void Fail() => throw new IOException("No disk");
    }

    [Fact]
    public void A_real_load_waits_only_for_its_work_and_brings_its_sub_scene()
    {
        var work = new TaskCompletionSource();
        loader.loadingType = ELoadingType.Async;
        Host.Run(() => loader.Load("Menu", SceneMode.Additive, "Extra", OnLoaded, work.Task));
        Host.Wait(1);
        Assert.Equal((0.95f, 0), (MathF.Round(Fill, 2), loaded.Count));
        Host.Run(work.SetResult);
        Host.Tick(2);
        Assert.Equal(["Menu", "Extra"], loaded);
        Host.Wait(0.6f);
        // An additive load keeps the loader's own scene, so here the screen has to be switched off
        // instead of vanishing with it.
        Assert.False(loader.rootUi!.IsActive);

        var openAfterUnload = 0;
        Host.Run(() => loader.UnLoad("Extra", () => openAfterUnload = Scenes.Open.Count));
        Host.Tick(3);
        // The first scene and Menu remain. The count is taken inside the callback, so the initial
        // 0 would show that it had not run.
        Assert.Equal(2, openAfterUnload);
    }

    [Fact]
    public void The_any_key_ending_prompts_and_waits_for_one_tap()
    {
        var (prompt, button) = (AddImage(0, 500).SceneObject, AddImage().SceneObject.Add<Button>());
        (loader.loadingType, loader.completeType) = (ELoadingType.Async, ECompleteType.AnyKey);
        loader.LoadComplete = new LoadAnyKeyComplete { objectAnyKey = prompt, detect = button };
        Host.Run(() => loader.Load("Menu", SceneMode.Additive, OnLoaded));
        Host.Wait(0.2f);
        Assert.False(prompt.IsActive);
        Host.Wait(1);
        Assert.Equal((true, 0), (prompt.IsActive, loaded.Count));
        Host.Click(default);
        // The tap also disables the button, so a second tap cannot finish the load again.
        Assert.Equal((false, false, 1), (prompt.IsActive, button.Interactable, loaded.Count));
    }

    [Fact]
    public void A_tip_fades_in_stays_fades_out_and_gives_way_to_the_next()
    {
        var tip = loader.TipText!;
        (loader.isTip, tip.Alpha) = (true, 0);
        loader.InitializeTips(["Mind the lava."]);
        // This work is never completed, which keeps the screen up for the whole timeline.
        Host.Run(() => loader.Load("Menu", null, new TaskCompletionSource().Task));
        // In total time: half faded in at 0.25 s, full at 1.75 s, half faded out at 2.25 s, empty
        // at 2.85 s and half in again at 3.5 s. With a single tip in the list, the next one is the
        // same text.
        foreach (var (seconds, text, alpha) in new[] { (0.25f, true, 0.5f), (1.5f, true, 1), (0.5f, true, 0.5f), (0.6f, false, 0), (0.65f, true, 0.5f) })
        {
            Host.Wait(seconds);
            Assert.Equal(text ? "Mind the lava." : "", tip.Text);
            Assert.Equal(alpha, tip.Alpha, 0.1f);
        }
    }

    [Fact]
    public void An_image_clamp_scrolls_its_picture()
    {
        var image = AddImage();
        image.SceneObject.Add(new ImageClamp { eDirection = ImageClamp.EDirection.Down, speed = 0.5f });
        Host.Wait(1);
        // One second at speed 0.5 shifts the picture by half its height; a height of 1 shows that
        // it is moved, not stretched.
        Assert.Equal((0, 0.5f, 1), (image.Uv.Min.X, MathF.Round(image.Uv.Min.Y, 3), MathF.Round(image.Uv.Height, 3)));
    }

    private void OnLoaded(Scene scene, SceneMode mode) => loaded.Add(scene.Name);
}
