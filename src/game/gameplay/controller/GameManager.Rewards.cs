/*
 * Turns a watched video into coins, a skin or a skipped level. Claims go through Claim, which pays
 * after the video and saves; skips go through SkipLevelInternal, which moves on from the level
 * instead. Both share isClaiming, so one request blocks the next until it is settled. Payments
 * change the stored data first and touch the scene only if it is still alive.
 */
namespace Corvel.Game;

// What a video pays for: the coin multiplier, the skips and the two offers.
public sealed partial class GameManager
{
    private const float ClaimDelay = 0.4f;
    private const int FirstNetworkGift = 3000;
    private const int SecondNetworkGift = 10000;

    /// <summary>The "video not ready" markers.</summary>
    public SceneObject fetchSkipLevelInGame = null!, fetchSkipLevelLose = null!, fetchIncreaseRewardWin = null!;

    public PopupNewSkin popupNewSkin = null!;
    public PopupGift popupGift = null!;

    /// <summary>From a press until it is paid or has come to nothing.</summary>
    private bool isClaiming;

    /// <summary>
    /// This comes on top of the plain reward that PayWin has paid: with a factor of 5 and a reward
    /// of 100, the video adds 500 and the win brings 600 in total.
    /// </summary>
    private static int MultipliedReward => Config.ValueIncreateWatchAdsWinLevel * Utils.CoinReward;

    private static int GiftCoins => DataParam.onlyUseAdmob ? FirstNetworkGift : SecondNetworkGift;

    public void OnX2Coin()
    {
        // The button is hidden once the claim is paid, so this check also stops a second one.
        if (!btnx3Coin.ActiveSelf) return;
        Claim(0, () =>
        {
            Utils.currentCoin += MultipliedReward;
            // The coins are already added, so a player who has left still gets them; the rest only
            // updates the panel.
            if (!IsAlive) return;
            OnUpdateCoin();
            bouderCoinFly.Require<RewardCoins>().Shower(btnx3Coin);
            btnx3Coin.SetActive(false);
            btnTabNext.Transform.LocalPosition = Vector2.Zero;
            RefreshNotiCastle();
            CorvelAnalytic.AdjustLogEventClaimX5CoinWinLevel();
        });
    }

    public void OnSkipByVideo() => SkipLevelInternal(null);

    public void OnSkipLevelOnLose() => SkipLevelInternal(CorvelAnalytic.AdjustLogEventSkipLoseLevel);

    public void DisplayPopupNewSkin(int skinId, string skinName, string cost)
    {
        popupNewSkin.SceneObject.SetActive(true);
        popupNewSkin.Initialized(
            skinId, skinName, cost, onSuccess => OnClaimSkin(skinId, skinName, popupNewSkin.ChangeAnimationOnClaim, onSuccess), null);
    }

    public void DisplayPopupGift()
    {
        // The popup passes in onSuccess when the player claims, and it runs last, after the coins
        // and the animation change.
        popupGift.Initialized(onSuccess => OnClaimGift(popupGift.ChangeAnimationOnClaim, onSuccess), null);
        popupGift.ShowAmount(GiftCoins);
        popupGift.SceneObject.SetActive(true);
    }

    private void OnClaimSkin(int skinId, string skinName, Action changeAnimation, Action claimSuccess) => Claim(ClaimDelay, () =>
    {
        // The skin id is the index into savehero, so it must lie within that list.
        DataController.instance.savehero[skinId].unlock = true;
        DataParam.currentHero = skinId;
        PlayerManager.instance?.ChangeSkin(false);
        CorvelAnalytic.LogEventProcessClaimSkin(skinName, Utils.currentCoin, Utils.CurrentLevel);
        if (!IsAlive) return;
        changeAnimation();
        claimSuccess();
    });

    /// <summary>
    /// The same setting decides amount and wait: 3000 coins after 0.4 seconds, or 10000 at once.
    /// </summary>
    private void OnClaimGift(Action actionChangeAnimation, Action action) => Claim(DataParam.onlyUseAdmob ? ClaimDelay : 0, () =>
    {
        Utils.currentCoin += GiftCoins;
        if (!IsAlive) return;
        OnUpdateCoin();
        actionChangeAnimation();
        action();
    });

    /// <summary>Pays and saves that long after a video. The wait belongs to no scene, so leaving meanwhile loses nothing.</summary>
    private void Claim(float delay, Action pay)
    {
        if (isClaiming || IsLeaving) return;
        isClaiming = true;
        // Without a reward the claim ends here. With one, &= leaves the flag as it is, so a
        // delayed claim stays blocked until Pay clears it, and one already paid is not blocked
        // again.
        RewardedVideo.Show(delay > 0 ? () => Delay.Call(delay, Pay) : Pay, rewarded => isClaiming &= rewarded);

        void Pay()
        {
            (isClaiming, FlagShowRewardWinLevel) = (false, true);
            pay();
            // Saved after the payment, so the file includes it.
            DataController.instance.SaveData();
        }
    }

    private void SkipLevelInternal(Action? adjustLogLevel)
    {
        // A won level cannot be skipped, as the win itself moves on.
        if (isClaiming || IsLeaving || IsWon) return;
        isClaiming = true;
        RewardedVideo.Show(Skip, _ => isClaiming = false);

        void Skip()
        {
            // AdvanceLevel counts from the level being played: normal level 4 leads to 5 unless
            // the level is held, and hard level 34 leads back to 0.
            OnNextLevel(AdvanceLevel);
            CorvelAnalytic.LogEventLevelSkip(Utils.currentCoin, Utils.CurrentLevel);
            adjustLogLevel?.Invoke();
        }
    }

    /// <summary>
    /// Called every frame, so the markers follow the videos' state while the level runs.
    /// </summary>
    private void UpdateVideoMarkers()
    {
        RewardedVideo.UpdateMarker(fetchSkipLevelInGame);
        RewardedVideo.UpdateMarker(fetchSkipLevelLose);
        RewardedVideo.UpdateMarker(fetchIncreaseRewardWin);
    }
}
