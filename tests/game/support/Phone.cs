namespace Corvel.Game.Tests;

/// <summary>The game at its menu on an Android phone, with the remote configuration choosing one of the two ad networks.</summary>
internal sealed class Phone : IDisposable
{
    public Phone(bool secondNetwork)
    {
        var remote = new Dictionary<string, string> { ["ONLY_USE_ADMOB"] = $"{!secondNetwork}", ["ONLY_USE_MAX"] = $"{secondNetwork}" };
        Game = FixedRemote.Launch(new GameOptions { Device = DeviceKind.Android }, remote);
        Game.WaitUntil(() => MenuController.instance is not null && RewardedVideo.IsReady);
        Assert.Equal(secondNetwork, !DataParam.onlyUseAdmob);
    }

    public GameDriver Game { get; }

    /// <summary>Presses a reward button, and closes its video after that many seconds.</summary>
    public void WatchVideo(string button, float seconds)
    {
        Game.Click(button);
        Game.Wait(seconds);
        Game.Click(Scenes.Find("CloseAd")!);
        Game.Wait(0.5f);
    }

    public void Dispose() => Game.Dispose();
}
