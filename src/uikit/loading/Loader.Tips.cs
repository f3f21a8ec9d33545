using System.Collections;
using Halvorn.Utility;

namespace Halvorn.Loading;

// Random tips that fade in, stay a while, and fade out.
public partial class Loader
{
    private const float SecondsBetweenTips = 0.75f;

    public bool isTip;
    public Label? tipText;

    /// <summary>The seconds for which a tip is fully shown.</summary>
    public float timePerTip = 1.5f;

    /// <summary>Alpha per second.</summary>
    public float tipFadeSpeed = 2;

    private string[]? _tips;

    // The last tip has gone, so the next step brings in a new one.
    private bool _isTipFadeOut = true;

    public bool IsTip => isTip;
    public Label? TipText => tipText;
    public IDisposable? DisposableTips { get; set; }
    public IDisposable? DisposableWaitTips { get; set; }

    /// <summary>Gives the tips for the next load. Without any, the label keeps the text it has.</summary>
    public void InitializeTips(string[] tips) => _tips = tips;

    public void SetActiveTip(bool state)
    {
        if (IsTip)
            TipText?.SceneObject.SetActive(state);
    }

    private IEnumerator TipsLoop()
    {
        if (_tips.IsNullOrEmpty() || !IsTip || TipText is not { } label)
            yield break;

        var showing = _isTipFadeOut;
        if (showing)
            label.Text = _tips.PickRandom()!;
        while (showing ? label.Alpha < 1 : label.Alpha > 0)
        {
            label.Alpha = MathX.Clamp01(label.Alpha + (showing ? 1 : -1) * _deltaTimeUnscale * tipFadeSpeed);
            yield return null;
        }

        if (!showing)
            label.Text = "";
        DisposableWaitTips = Restart(DisposableWaitTips, WaitNextTip(showing ? timePerTip : SecondsBetweenTips));
    }

    private IEnumerator WaitNextTip(float t)
    {
        _isTipFadeOut = !_isTipFadeOut;
        yield return Wait.RealSeconds(t);
        DisposableTips = Restart(DisposableTips, TipsLoop());
    }
}
