namespace Corvel.Game;

/// <summary>Receives the events of the gate, intro and coin clips.</summary>
public sealed class EventPopupDone : Component
{
    /// <summary>How many coin events it takes to count a win's reward up.</summary>
    public const int CoinsPerReward = 5;

    /// <summary>Binds each operation to the clip event of its name.</summary>
    public void ListenTo(ClipPlayer player)
    {
        player.On(nameof(EventLoadScene), EventLoadScene);
        player.On(nameof(EventDisableLoading), EventDisableLoading);
        player.On(nameof(EventCoinFly), EventCoinFly);
    }

    /// <summary>The gate has shut.</summary>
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
