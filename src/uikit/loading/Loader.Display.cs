using System.Collections;
using System.Globalization;

namespace Halvorn.Loading;

// The bar, its text and the fades. The routines have no owner, as they must run on while the screen's objects are hidden.
public partial class Loader
{
    /// <summary>Alpha per second of <see cref="FadeInCanvas"/>, and of the cover as it leaves the new scene.</summary>
    public float fadeInSpeed = 2;

    /// <summary>Alpha per second of <see cref="FadeOutCanvas"/>.</summary>
    public float fadeOutSpeed = 2;

    public bool isProcessBar;
    public Image? processBar;
    public UiGroup? canvasGroupProcessBar;
    public float timeFadeProcessBar = 0.2f;
    public bool isDisplayTextProcess;
    public Label? processText;
    public string processTemplate = "Loading {0}%";

    /// <summary>Shown when a load starts, and hidden by <see cref="Dispose"/>.</summary>
    public SceneObject? rootUi;

    /// <summary>A cover over the whole screen.</summary>
    public UiGroup? fadeImageCanvas;

    private int? shownPercent;

    public bool IsProcessBar => isProcessBar;
    public UiGroup? CanvasGroupProcessBar { get => canvasGroupProcessBar; set => canvasGroupProcessBar = value; }
    public float TimeFadeProcessBar { get => timeFadeProcessBar; set => timeFadeProcessBar = value; }
    public IDisposable? DisposableNextScene { get; set; }

    /// <summary>The fade of the cover or of the bar: the later replaces the earlier.</summary>
    public IDisposable? DisposableFadeOut { get; set; }

    private Image? Bar => IsProcessBar ? processBar : null;
    private UiGroup? BarGroup => IsProcessBar ? CanvasGroupProcessBar : null;

    public void UpdatePerFrame()
    {
        if (_operation is not null)
            UpdateUi(_operation);
    }

    public void LoadNextScene() => DisposableNextScene = Restart(DisposableNextScene, LoadNextSceneIe());

    public void FadeOutProcessBar()
    {
        if (BarGroup is { } group)
            DisposableFadeOut = Restart(DisposableFadeOut, FadeOutCanvas(group, TimeFadeProcessBar));
    }

    public IEnumerator FadeOutCanvas(UiGroup alpha, float delay) => Fade(alpha, delay, 0, fadeOutSpeed);

    /// <summary>A routine that waits, then fades a group in, all in unscaled time.</summary>
    public IEnumerator FadeInCanvas(UiGroup alpha, float delay) => Fade(alpha, delay, 1, fadeInSpeed);

    /// <summary>Hides the loading screen and stops its animations.</summary>
    public void Dispose()
    {
        rootUi?.SetActive(false);
        StopAnimating();
    }

    private static Routine Restart(IDisposable? running, IEnumerator steps)
    {
        running?.Dispose();
        return Routine.Start(steps);
    }

    private static IEnumerator Fade(UiGroup group, float delay, float target, float speed)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        while (group.Alpha != target)
        {
            group.Alpha = MathX.MoveTowards(group.Alpha, target, Clock.UnscaledDeltaTime * speed);
            yield return null;
        }
    }

    private void SetupUi()
    {
        if (fadeImageCanvas is { } cover)
        {
            cover.Alpha = 1;
            DisposableFadeOut = Restart(DisposableFadeOut, FadeOutCanvas(cover, 0));
        }

        Bar?.Fill = 0;
        BarGroup?.Alpha = 1;
        LoadComplete.Setup();
        ShowPercent(_lerpValue * 100);
        if (IsTip)
            DisposableTips = Restart(DisposableTips, TipsLoop());
        rootUi?.SetActive(true);
    }

    private void UpdateUi(SceneChange operation)
    {
        // A load that is held back waits at 0.9, which is to show as full.
        if (loadingType == ELoadingType.Async)
            _lerpValue = float.Lerp(_lerpValue, operation.Progress + 0.1f, MathX.Clamp01(_deltaTimeUnscale * value));
        Bar?.Fill = _lerpValue;
        if (!_finishLoad)
            ShowPercent(Math.Min(_lerpValue * 100, 100));
    }

    private void ShowPercent(float percent)
    {
        var whole = (int)MathF.Round(percent, MidpointRounding.AwayFromZero);
        if (!isDisplayTextProcess || whole == shownPercent)
            return;
        shownPercent = whole;
        processText?.Text = string.Format(CultureInfo.CurrentCulture, processTemplate, whole);
    }

    private IEnumerator LoadNextSceneIe()
    {
        _operation?.AllowActivation = true;
        BarGroup?.Alpha = 0;
        if (fadeImageCanvas is { } cover)
        {
            cover.Alpha = 1;
            yield return Fade(cover, 0, 0, fadeInSpeed);
        }

        Dispose();
    }

    private void StopAnimating()
    {
        foreach (var routine in new[] { DisposableTips, DisposableWaitTips, DisposableNextScene, DisposableFadeOut })
            routine?.Dispose();
    }
}
