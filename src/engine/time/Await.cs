using System.Collections;

namespace Corvel.Engine;

/// <summary>Waits for <c>async</c> methods. They resume on the frame loop; with an owner that is destroyed meanwhile, never.</summary>
public static class Await
{
    public static Task Seconds(float seconds, IAlive? owner = null, bool unscaled = false)
    {
        var done = new TaskCompletionSource();
        Delay.Call(seconds, done.SetResult, owner, unscaled);
        return done.Task;
    }

    public static Task Until(Func<bool> condition, Component? owner = null)
    {
        return Routine(Steps(), owner);

        IEnumerator Steps()
        {
            yield return Wait.Until(condition);
        }
    }

    /// <summary>Steps a routine to its end.</summary>
    public static Task Routine(IEnumerator steps, Component? owner = null)
    {
        var done = new TaskCompletionSource();
        Engine.Routine.Start(Finish(), owner);
        return done.Task;

        IEnumerator Finish()
        {
            yield return steps;
            done.SetResult();
        }
    }

    /// <summary>Lets a task run on with nobody waiting for it; if it fails, that is logged.</summary>
    public static void Forget(this Task task) => task.ContinueWith(
        static failed => Log.Error(failed.Exception!.GetBaseException()),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);
}
