namespace Corvel.Game;

/// <summary>The coins that fly from a win's reward to the panel's total when this object is shown.</summary>
public sealed class RewardCoins(CoinGeneration shower) : Component
{
    private const int CoinsInShower = 16;

    public static SceneObject AddTo(SceneObject panel, CoinCounter total)
    {
        var root = panel.AddUi("RewardCoins", total.SceneObject.Rect().Place).Hidden();
        for (var coin = 1; coin <= EventPopupDone.CoinsPerReward; coin++)
        {
            root.AddIcon($"Coin{coin}", total.Coin.Rect.Place, total.Coin.Sprite);
        }
        var player = root.Add(new ClipPlayer { Clip = Clip.Load("coin-fly") });
        player.On("Chink", () => SoundManager.Play(sounds => sounds.coinMove));
        root.Add<EventPopupDone>().ListenTo(player);
        root.Add(new RewardCoins(CoinGeneration.AddTo(panel, "FlyingCoins", Theme.Icon("coin"), total.Coin.SceneObject)));
        return root;
    }

    /// <summary>More coins, for show: they count nothing up.</summary>
    public void Shower(SceneObject from)
    {
        SoundManager.Play(sounds => sounds.Reward);
        shower.GenerateCoin(null, null, from, null, CoinsInShower);
    }
}
