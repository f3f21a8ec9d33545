using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The lucky wheel: a free spin every few minutes, and more for a video. This part has the buttons and the cool-down.</summary>
public sealed partial class LuckySpinPopup : Component
{
    /// <summary>Runs when a free spin is used up, and again when the next is due.</summary>
    public Action? luckySpinChanged;

    private readonly UniButton SpinNowBtn, SpinByAds;
    private readonly Label CountdownText;
    private readonly SceneObject videoMarker;

    private Action? actionClose;
    private Action<string>? _receiveSkin;

    /// <summary>From the press of a spin button until its prize has landed, neither button shows.</summary>
    private bool isBusy;

    public int SecondsRemaining { get; private set; }

    private static int CoolDownSeconds => DataParam.durationSpin * 60;

    public void Init(Action<string>? receiveSkin, Action? action) => (_receiveSkin, actionClose) = (receiveSkin, action);

    public void Show()
    {
        Reset();
        SpinSkeleton.Play("idle", loop: true);
    }

    public void Close()
    {
        CancelDelays();
        actionClose?.Invoke();
    }

    /// <summary>Offers the free spin, or counts down to it. A clock that was set back costs one cool-down at most.</summary>
    public void Reset()
    {
        CancelDelays();
        SecondsRemaining = (int)Math.Min(LuckySpinDatas.SecondsLeftOf(TimeSpan.FromSeconds(CoolDownSeconds)), CoolDownSeconds);
        Countdown();
    }

    public void OnClickSpinNow()
    {
        HideSpinButtons();
        CorvelAnalytic.LogEventSpinNow();
        OnSpin(StartCoolDown);
    }

    public void OnClickFree()
    {
        HideSpinButtons();
        RewardedVideo.Show(CorvelAnalytic.LogEventSpinByAd, rewarded =>
        {
            if (rewarded) OnSpin(null);
            else Finish();
        });
    }

    protected override void OnFrame() => RewardedVideo.UpdateMarker(videoMarker);

    private void Countdown()
    {
        ShowSpinBtn(SecondsRemaining <= 0);
        if (SecondsRemaining <= 0) return;
        CountdownText.Text = $"{SecondsRemaining / 60:00}:{SecondsRemaining % 60:00}";
        SecondsRemaining--;
        After(1, Countdown);
    }

    private void ShowSpinBtn(bool state)
    {
        SpinNowBtn.SceneObject.SetActive(state && !isBusy);
        SpinByAds.SceneObject.SetActive(!state && !isBusy);
    }

    private void HideSpinButtons()
    {
        isBusy = true;
        ShowSpinBtn(false);
    }

    private void StartCoolDown()
    {
        LuckySpinDatas.LuckySpinTimeStart = WallClock.Now.ToString();
        if (luckySpinChanged is not { } changed) return;
        changed();
        Delay.Call(CoolDownSeconds, changed);
    }

    private void Finish()
    {
        isBusy = false;
        prizeText.SceneObject.SetActive(false);
        winnerLight.SetActive(false);
        Show();
    }
}
