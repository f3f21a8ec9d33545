/*
 * Lays out a page with one row per catalogue entry, a coin total and a back button. The template
 * only builds the views; Initialized must follow to bind the back button and fill in the coins,
 * and claiming rows call UpdateCurrencyDisplay afterwards.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The list of achievements. No button of the game opens it, and nothing advances them.</summary>
public sealed class PopupAchievement : UniPopupBase
{
    public required UniButton btnBack;
    public required ScrollView scrollRect;
    public required Label txtCurrency;

    private Action? _actionBack;

    public static Template Template { get; } = new(nameof(PopupAchievement), root =>
    {
        var page = root.AddPage("ACHIEVEMENTS", Tone.Purple);
        var list = page.AddList("Rows", Place.Fill(0, 206, 0, 0));
        list.Content.SceneObject.AddColumn(spacing: 22).Padding = new Insets(32);
        // The position in the catalogue becomes the row's index into both the saved records and
        // the DataController's achievement list, so all three must keep the same order.
        foreach (var (index, info) in DataAchievement.Catalogue.infos.Index())
        {
            BouderAchievment.AddTo(list.Content.SceneObject, index, info);
        }
        root.Add(new PopupAchievement
        {
            btnBack = page.AddBackButton(),
            scrollRect = list,
            txtCurrency = page.AddCoinCounter("Coins", Place.TopRight(-200, -90, 320, 84)).Total,
        });
    });

    public void Initialized(Action? actionBack)
    {
        _actionBack = actionBack;
        scrollRect.NormalizedPosition = scrollRect.NormalizedPosition with { Y = 0 };
        UpdateCurrencyDisplay();
        btnBack.Bind(OnBackButtonPressed);
    }

    public void UpdateCurrencyDisplay() => txtCurrency.Text = $"{Utils.currentCoin}";

    private void OnBackButtonPressed() => _actionBack?.Invoke();
}
