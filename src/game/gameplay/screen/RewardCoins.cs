namespace Corvel.Game;

/// <summary>The coins that fly from a win's reward to the panel's total when this object is first shown.</summary>
public sealed class RewardCoins(CoinGeneration coins, EventPopupDone events) : Component
{
    private const int CoinsInShower = 16;

    public static SceneObject AddTo(SceneObject panel, SceneObject from, SceneObject to)
    {
        var coins = CoinGeneration.AddTo(panel, "FlyingCoins", Theme.Icon("coin"), to);
        coins.from = from;
        var trigger = panel.AddChild("RewardCoins").Hidden();
        return trigger.Add(new RewardCoins(coins, trigger.Add<EventPopupDone>())).SceneObject;
    }

    /// <summary>More coins, for show: they count nothing up.</summary>
    public void Shower(SceneObject from)
    {
        SoundManager.Play(sounds => sounds.Reward);
        coins.GenerateCoin(null, null, from, null, CoinsInShower);
    }

    protected override void OnStart() => coins.GenerateCoin(events.EventCoinFly, null, null, null, EventPopupDone.CoinsPerReward);
}
