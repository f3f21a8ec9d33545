namespace Corvel.Game;

/// <summary>What every reward button calls: it hides which network is in use, and that a desktop has none.</summary>
public static class RewardedVideo
{
    /// <summary>Whether <see cref="Show"/> can lead to a reward right now.</summary>
    public static bool IsReady => !Utils.IsMobile || (DataParam.onlyUseAdmob
        ? AdsManager.Instance?.IsRewardLoaded() == true
        : DataParam.onlyUseMax && DataParam.turnOnAds && AdsApplovinManager.Instance?.IsRewardedReady() == true);

    /// <summary>Plays a video for a reward. Off a phone the reward is granted at once.</summary>
    /// <param name="onReward">Runs at most once, when the video has been watched to its end.</param>
    /// <param name="onClosed">Runs exactly once, last, with whether there was a reward; also when no video could be shown.</param>
    public static void Show(Action onReward, Action<bool>? onClosed = null)
    {
        var rewarded = false;
        if (!Utils.IsMobile)
        {
            Reward();
            Close();
        }
        else if (DataParam.onlyUseAdmob && AdsManager.Instance is { } first)
        {
            Request();
            first.ShowRewardedVideo(watched =>
            {
                if (watched) Reward();
                else Close();
            });
        }
        else if (!DataParam.onlyUseAdmob && DataParam.onlyUseMax && AdsApplovinManager.Instance is { } second)
        {
            Request();
            ShowOn(second);
        }
        else
        {
            Close();
        }

        static void Request()
        {
            Utils.pauseUpdateFetchIcon = true;
            CorvelAnalytic.LogEventAdRewardRequest();
        }

        void ShowOn(AdsApplovinManager network)
        {
            if (!IsReady)
            {
                Close();
                return;
            }

            network.RewardedClosed += CloseOnce;
            network.ShowReward(_ =>
            {
                Log.Debug("[max] callback");
                Log.Debug("[max] Receive reward");
                Reward();
            });

            void CloseOnce()
            {
                network.RewardedClosed -= CloseOnce;
                Close();
            }
        }

        void Reward()
        {
            if (rewarded) return;
            rewarded = true;
            onReward();
        }

        void Close()
        {
            Utils.pauseUpdateFetchIcon = false;
            onClosed?.Invoke(rewarded);
        }
    }

    /// <summary>Shows a button's "video not ready" marker while that is so. Call it every frame.</summary>
    public static void UpdateMarker(SceneObject marker)
    {
        if (!Utils.pauseUpdateFetchIcon && (DataParam.onlyUseAdmob || DataParam.onlyUseMax)) marker.SetActive(!IsReady);
    }
}
