using System.Collections;

namespace Halvorn.Loading;

/// <summary>Where a loading bar's progress comes from.</summary>
public enum ELoadingType
{
    /// <summary>The scene's real load.</summary>
    Async = 0,

    /// <summary>A script that slows down, and holds short of the end, while work is pending.</summary>
    Fake = 1,
}

/// <summary>
/// A loading screen: it loads a scene with its activation held back, shows progress while start-up work runs, and when both are done
/// hands over to its <see cref="ILoadComplete"/>.
/// </summary>
public partial class Loader : Component, ILoading
{
    /// <summary>Progress and tips step by the fixed tick, so that a slow first frame cannot skew them.</summary>
    private const float _deltaTimeUnscale = Clock.TickSeconds;

    public ELoadingType loadingType = ELoadingType.Fake;
    public ECompleteType completeType = ECompleteType.Instant;

    /// <summary>For fake progress, the seconds that an unhindered bar takes; for real progress, how eagerly the bar follows it.</summary>
    public float value = 3;

    private ILoadComplete? _loadComplete;
    private SceneChange? _operation, _subOperation;
    private bool _finishLoad;

    // Start-up work is still pending.
    private bool _pause;

    // The progress shown; a fake step may carry it just past 1.
    private float _lerpValue;

    /// <summary>Kept at start, with its settings, if its class is the one that <see cref="completeType"/> names; otherwise made anew.</summary>
    public ILoadComplete LoadComplete
    {
        get => _loadComplete ?? InitializeLoadComplete();
        set => _loadComplete = value;
    }

    /// <summary>Ends the load, whatever is still pending.</summary>
    public void OnFinish()
    {
        _finishLoad = true;
        LoadComplete.OnFinish(this);
    }

    /// <summary>Ends the load unless it has ended.</summary>
    public void OnCompleteWait()
    {
        if (!_finishLoad)
            OnFinish();
    }

    /// <summary>Forgets that the load has ended.</summary>
    public void Clear() => _finishLoad = false;

    protected override void OnStart()
    {
        TipText?.SceneObject.SetActive(IsTip);
        SceneObject.SiblingIndex = int.MaxValue;
        InitializeLoadComplete();
        Frames.Every().Subscribe(_ => UpdatePerFrame()).TiedTo(this);
    }

    protected override void OnDestroy() => StopAnimating();

    private ILoadComplete InitializeLoadComplete() => _loadComplete = completeType switch
    {
        ECompleteType.Instant => Strategy.KeepOrCreate<LoadInstantComplete>(_loadComplete),
        ECompleteType.AnyKey => Strategy.KeepOrCreate<LoadAnyKeyComplete>(_loadComplete),
        _ => _loadComplete ?? throw new InvalidOperationException($"There is no way to complete a load called {completeType}."),
    };

    private async Task Run(string scene, SceneMode mode, string? subScene, Action<Scene, SceneMode>? onSceneLoaded, Func<Task[]> startWork)
    {
        SetupLoad(scene, mode, onSceneLoaded);
        SetupLoadSubType(subScene);

        var work = WaitForWork(startWork());
        if (loadingType == ELoadingType.Fake)
            await Await.Routine(StartFakeLoading());
        await work;

        if (IsAlive)
            OnCompleteWaitAllSubType();
    }

    private void SetupLoadSubType(string? subScene) =>
        _subOperation = subScene is null ? null : StartAsyncOperation(subScene, SceneMode.Additive);

    private void OnCompleteWaitAllSubType()
    {
        OnCompleteWait();
        _subOperation?.AllowActivation = true;
    }

    private void SetupLoad(string scene, SceneMode mode, Action<Scene, SceneMode>? onSceneLoaded)
    {
        if (onSceneLoaded is not null)
            LoaderUtility.RegisterOnLoaded(onSceneLoaded);
        SetupUi();
        _finishLoad = false;
        _operation = StartAsyncOperation(scene, mode);
    }

    private static SceneChange StartAsyncOperation(string scene, SceneMode mode)
    {
        var operation = LoaderUtility.LoadAsync(scene, mode);
        operation.AllowActivation = false;
        return operation;
    }

    private async Task WaitForWork(Task[] work)
    {
        _pause = true;
        await AwaitLogging(work);
        _pause = false;
    }

    // Work that fails must not leave the player on the loading screen for ever.
    private static async Task AwaitLogging(Task[] work)
    {
        foreach (var task in work)
        {
            try
            {
                await task;
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    private IEnumerator StartFakeLoading()
    {
        // The slack keeps the rounding of many small steps from costing one more frame.
        for (_lerpValue = 0; _lerpValue < 1 - 1e-5f;)
        {
            var step = _deltaTimeUnscale / value;
            _lerpValue += !_pause ? step : _lerpValue switch
            {
                < 0.42f => step / 5,
                < 0.8f => step / 12,
                < 0.95f => step / 20,
                _ => 0,
            };
            yield return null;
        }
    }
}
