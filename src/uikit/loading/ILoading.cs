using System.Collections;

namespace Halvorn.Loading;

/// <summary>What a loading screen offers to the strategy that ends it.</summary>
public interface ILoading
{
    bool IsTip { get; }
    bool IsProcessBar { get; }
    Label? TipText { get; }
    UiGroup? CanvasGroupProcessBar { get; }

    /// <summary>The seconds for which the bar stays after the finish, before it fades.</summary>
    float TimeFadeProcessBar { get; }

    ILoadComplete LoadComplete { get; }
    IDisposable? DisposableTips { get; }
    IDisposable? DisposableWaitTips { get; }
    IDisposable? DisposableNextScene { get; }

    void SetActiveTip(bool state);

    /// <summary>Lets the loaded scene become active, and fades the cover off it.</summary>
    void LoadNextScene();

    /// <summary>A routine that waits, then fades a group out, all in unscaled time.</summary>
    IEnumerator FadeOutCanvas(UiGroup alpha, float delay);

    void FadeOutProcessBar();
}
