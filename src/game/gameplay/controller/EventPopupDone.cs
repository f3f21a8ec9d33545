namespace Corvel.Game;

/// <summary>Receives the events of the loading, intro and coin animations.</summary>
public sealed class EventPopupDone : Component
{
    /// <summary>How many coin events it takes to count a win's reward up.</summary>
    public const int CoinsPerReward = 5;

    /// <summary>The menu's play animation has ended.</summary>
    public void EventLoadScene() => Scenes.LoadAsync(GameScenes.MainGame);

    /// <summary>The level's intro has ended.</summary>
    public void EventDisableLoading()
    {
        SceneObject.SetActive(false);

        // A level that was decided behind the gate stays decided.
        if (GameManager.instance.gameState == GameManager.GAMESTATE.BEGIN) GameManager.instance.gameState = GameManager.GAMESTATE.PLAYING;
    }

    /// <summary>A flying coin has reached the counter.</summary>
    public void EventCoinFly()
    {
        GameManager.instance.LandCoins(Utils.CoinReward / CoinsPerReward);
        GameManager.instance.SoftButton();
    }
}
