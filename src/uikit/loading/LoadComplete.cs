namespace Halvorn.Loading;

/// <summary>How a loading screen ends.</summary>
public enum ECompleteType
{
    Instant = 0,
    AnyKey = 1,
}

/// <summary>Ends a loading screen once its progress and its work are done.</summary>
public interface ILoadComplete
{
    void OnFinish(ILoading iLoad);

    /// <summary>Called at the start of every load.</summary>
    void Setup();
}

/// <summary>Goes on to the loaded scene at once.</summary>
public class LoadInstantComplete : ILoadComplete
{
    public void Setup()
    {
    }

    public void OnFinish(ILoading iLoad)
    {
        iLoad.PutAwayProgress();
        iLoad.LoadNextScene();
    }
}

/// <summary>Asks for a tap, and goes on to the loaded scene when it comes.</summary>
public class LoadAnyKeyComplete : ILoadComplete
{
    /// <summary>The seconds between the finish and the prompt.</summary>
    public float timeFade = 0.25f;

    /// <summary>The prompt.</summary>
    public SceneObject? objectAnyKey;

    /// <summary>The button that takes the tap; it must be set.</summary>
    public Button? detect;

    private Delay? prompting;

    private Button Detect => detect ?? throw new InvalidOperationException("The loading screen has no button to take the tap.");

    public void Setup()
    {
        prompting?.Cancel();
        objectAnyKey?.SetActive(false);
    }

    public void OnFinish(ILoading iLoad)
    {
        if (objectAnyKey is { } prompt)
            prompting = Delay.Call(timeFade, () => prompt.SetActive(true), prompt);
        iLoad.PutAwayProgress();
        Detect.Clicked += () => LoadNextScene(iLoad);
        Detect.Interactable = true;
    }

    public void LoadNextScene(ILoading iLoad)
    {
        Setup();
        iLoad.LoadNextScene();
        Detect.ClearListeners();
        Detect.Interactable = false;
    }
}

file static class LoadingExtensions
{
    public static void PutAwayProgress(this ILoading loading)
    {
        loading.SetActiveTip(false);
        loading.DisposableTips?.Dispose();
        loading.DisposableWaitTips?.Dispose();
        loading.FadeOutProcessBar();
    }
}
