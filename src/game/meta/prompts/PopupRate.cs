/*
 * Asks for a rating and notes in Data how the player answered. Initialized requests the store's
 * review as the popup opens, and OK then either awaits that answer in IeCallReview or goes
 * straight to the store page through RateUs. The popup is reused between openings, so Initialized
 * must run each time to renew the request, the cancellation source and the press flag.
 */
using Corvel.Platform;

namespace Corvel.Game;

/// <summary>Asks for a rating: in the store's own dialog where there is one, and else on the game's store page.</summary>
public sealed class PopupRate : ChoicePopup
{
    private const int Stars = 5;

    public required Toggle toggleDontShow;

    /// <summary>The store's answer, asked for as the popup opens so that OK need not wait for it.</summary>
    private Task<ReviewInfo?>? _playReviewInfo;

    private IStoreReview? _reviewManager;

    /// <summary>OK has been pressed since the popup opened.</summary>
    private bool _flag;

    public static Template Template { get; } = new(nameof(PopupRate), root =>
    {
        var panel = root.AddDialog("RATE US", 900, 1220, Tone.Orange);
        panel.AddRays(0, 190, 620);
        for (var star = 0; star < Stars; star++)
        {
            // Runs from -2 to 2 over the five stars, which makes an arch: the sizes are 134, 152,
            // 170, 152, 134 and the heights 332, 383, 400, 383, 332.
            var fromMiddle = star - Stars / 2;
            var size = 170 - 18 * Math.Abs(fromMiddle);
            var place = Place.At(148 * fromMiddle, 400 - 17 * fromMiddle * fromMiddle, size, size);
            var picture = panel.AddIcon("Star", place, Theme.Icon("star")).SceneObject.PoppingIn(0.2f + 0.09f * star);
            picture.Transform.LocalRotation = -11 * fromMiddle;
        }

        panel.AddPiece("Stand", Place.At(0, -4, 340, 122), Piece.Pedestal, Tone.Purple);
        var princess = panel.AddRig("Princess", Rig.Load("princess"), 0, 14, 1.35f).Figure;
        princess.SetSkin(HeroData.Catalogue.princessInfos[0].nameSkin);
        princess.Play("Win2", loop: true);
        panel.AddBody("Message", Place.At(0, -140, 740, 130), "Enjoying the adventure?\nA rating helps us a lot!");
        root.Add(new PopupRate
        {
            toggleDontShow = panel.AddCheckbox("DontShow", Place.Bottom(0, 330, 480, 90), "Don't ask again"),
            btnOk = panel.AddButton("Ok", Place.Bottom(0, 180, 460, 146), "RATE", Tone.Green),
            btnBack = panel.AddCloseButton(),
        });
    });

    public override void Initialized(Action? actionBack, Action? actionOk)
    {
        // OK takes its token from this source, so it has to be in place before the button can be
        // pressed.
        GameManager.instance.Source = new CancellationTokenSource();
        IeCallInitReview();
        base.Initialized(actionBack, actionOk);
        Data.LastLevelShowRate = Utils.CurrentLevel + 1;
        Data.CountShowRate++;
        _flag = false;
    }

    protected override void OnBackButtonPressed()
    {
        // Only a ticked box is stored; an empty one leaves an earlier true as it is.
        if (toggleDontShow.IsOn) Data.UserRated = true;
        base.OnBackButtonPressed();
    }

    protected override void OnOkButtonPressed()
    {
        // A second press would otherwise find the request already cleared and open the store page
        // on top of the review.
        if (_flag) return;
        _flag = true;
        if (toggleDontShow.IsOn) Data.UserRated = true;
        base.OnOkButtonPressed();
        SoundManager.Play(sounds => sounds.Cheer);
        // Without a review service there is no request to wait for, so the store page opens at
        // once.
        if (_reviewManager is null || _playReviewInfo is null) RateUs();
        else IeCallReview(_reviewManager, _playReviewInfo, GameManager.instance.Source.Token).Forget();
        // The running review holds the task as its own argument, so clearing the field does not
        // disturb it.
        _playReviewInfo = null;
    }

    /// <summary>
    /// Counts the player as having rated once the store page is opened, whether or not a rating
    /// follows.
    /// </summary>
    private static void RateUs()
    {
        Utils.GotoStore();
        Data.UserRated = true;
    }

    private void IeCallInitReview()
    {
        _reviewManager ??= PlatformServices.Current.Review;
        _playReviewInfo = _reviewManager?.Request();
    }

    /// <summary>Falls back to the store page on any failure, and when the level is left before the store has answered.</summary>
    private static async Task IeCallReview(IStoreReview store, Task<ReviewInfo?> answer, CancellationToken levelLeft)
    {
        try
        {
            // A cancelled wait throws and so ends in the catch below, while an answer of null goes
            // to the store page directly. The token covers only the wait, not the dialog once it
            // is launched.
            if (await answer.WaitAsync(levelLeft) is { } info) await store.Launch(info);
            else RateUs();
        }
        catch (Exception error)
        {
            Log.Warning($"The store's rating dialog did not open: {error.Message}");
            RateUs();
        }
    }
}
