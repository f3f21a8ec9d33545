/*
 * Builds a cell for each country code in a scrolling list and keeps the choice as a draft.
 * Initialize copies the saved country into Utils.tempCountryCode, a press on a cell overwrites it,
 * and OK writes it to Data.UserCountryCode; the close button leaves the saved country alone. Show
 * marks the saved country's cell, so Initialize belongs before it, or its clearing would remove
 * the mark.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The list of countries to pick one's flag from.</summary>
public sealed class PopupFlag : UniPopupBase
{
    private const float CellPitch = 108, Margin = 12;

    private readonly CountryCode countryCode = CountryCode.Table;
    private readonly ScrollView scroll;
    private readonly FlagElement[] containers;
    private Action? _action;

    private PopupFlag(SceneObject root)
    {
        var panel = root.AddDialog("YOUR COUNTRY", 940, 1600, Tone.Blue);
        scroll = panel.AddWell("Board", Place.Fill(56, 130, 56, 250)).AddList("Countries", Place.Fill(8));
        var countries = BridgeData.Instance!;
        // Room for the cells and a margin at both ends: 10 countries take 10 * 108 + 2 * 12 =
        // 1104.
        scroll.Content.Height = countries.countryCodes.Count * CellPitch + 2 * Margin;
        containers = [.. countries.countryCodes.Select((code, index) =>
        {
            var place = Place.Top(-8, -Margin - (index + 0.5f) * CellPitch, 770, 104);
            var cell = FlagElement.AddTo(this, scroll.Content.SceneObject, code, place);
            // Names are matched to codes by index, so the two lists must keep the same order.
            cell.Initialize(countryCode.GetIcon(code), countries.countryName[index], code);
            return cell;
        })];

        panel.AddButton("CountryOk", Place.Bottom(0, 158, 420, 140), "OK", Tone.Green).Bind(OnOkButtonPresed);
        panel.AddCloseButton("CloseCountries").Bind(() => _action?.Invoke());
    }

    public static Template Template { get; } = new(nameof(PopupFlag), root => root.Add(new PopupFlag(root)));

    /// <param name="action">Closes the popup.</param>
    public void Initialize(Action action)
    {
        _action = action;
        UnSelectAll();
        // Without this, OK pressed before a cell is chosen would save a draft left by an earlier
        // visit.
        Utils.tempCountryCode = Data.UserCountryCode;
    }

    public override void Show()
    {
        base.Show();
        ScrollTo();
    }

    public void UnSelectAll()
    {
        foreach (var cell in containers) cell.UnSelect();
    }

    /// <summary>Selects the saved country and brings it to the middle.</summary>
    public void ScrollTo()
    {
        // A saved code that matches no cell leaves the list unmarked and unscrolled.
        if (Array.Find(containers, cell => cell.Code == Data.UserCountryCode) is not { } saved) return;
        saved.Select();
        scroll.ScrollTo(saved.Require<UiRect>());
    }

    private void OnOkButtonPresed()
    {
        // Saved before the login popup refreshes, because that refresh shows the saved country.
        Data.UserCountryCode = Utils.tempCountryCode;
        (GamePopup.Instance!.popupLoginHandler as PopupLogin)?.RefreshCountry();
        _action?.Invoke();
    }
}
