/*
 * Builds the ranking dialog once, with a fixed set of rows that are refilled for every page. Both
 * states pass through ShowPage: ShowLoading calls it with no entries and then swaps the notice for
 * a spinner, and the next ShowPage ends the wait. Callers hand over the whole list and a page
 * number counted from 0, and ShowPage picks out the slice. Derived rankings supply the value text
 * and add their own headings or tabs to Panel.
 */
using Corvel.Backend;
using Halvorn.UniUI;

namespace Corvel.Game;

// What a ranking looks like, and its two states: waiting for rows, and showing a page.
public abstract partial class RankingPopup
{
    private const float RowWidth = 820, RowPitch = 104;
    private const int AloneNoteRows = 3;

    /// <summary>
    /// The order is fixed by LeaderboardElement.Initialize: 0 to 2 for the medal places, 3 for
    /// other players, 4 for the player. A player in the first three gets the medal colour and not
    /// the fifth.
    /// </summary>
    private static readonly Color[] fiveColors =
        [Color.Hex("#ffd84d"), Color.Hex("#d3e0f7"), Color.Hex("#ffbd8c"), Color.Hex("#fffaf0"), Color.Hex("#a8f08a")];

    private readonly CountryCode countryCode = CountryCode.Table;
    private readonly LeaderboardElement[] datas;
    private readonly UniButton btnBack, btnNextPage, btnBackPage;
    private readonly SceneObject leaderboardContentObj, fetchObj, notice;
    private readonly Label txtName, txtRank, txtCurrentPage, txtWarning;

    /// <summary>Builds the dialog on <paramref name="root"/>, leaving the strip above the rows to the ranking's own heading.</summary>
    protected RankingPopup(SceneObject root, string title, Tone tone)
    {
        Panel = root.AddDialog(title, 980, 1680, tone);
        var well = Panel.AddWell("Board", Place.Top(0, -765, RowWidth + 36, RowsPerPage * RowPitch + 30));
        var isAlone = GameOptions.Current.Server is null;
        // Without a server the last three slots are left out, as the note takes their space. The
        // real rows are still built in full.
        for (var i = 0; i < RowsPerPage - (isAlone ? AloneNoteRows : 0); i++) AddEmptySlot(well, i);
        if (isAlone) AddAloneNote(well);
        // Must be set before the next line, because AddRow hangs its rows on it.
        leaderboardContentObj = well.AddUi("Rows", Place.Fill());
        datas = [.. Enumerable.Range(0, RowsPerPage).Select(AddRow)];
        fetchObj = well.AddSpinner("Spinner", Place.At(0, 0, 150, 150));

        notice = well.AddCard("Notice", Place.At(0, 0, 720, 420));
        notice.AddIcon("Picture", Place.Top(0, -110, 150, 150), Theme.Icon("scroll"));
        txtWarning = notice.AddBody("Warning", Place.Bottom(0, 135, 640, 190), size: 42);

        var own = Panel.AddCard("Own", Place.Top(0, -1372, RowWidth + 36, 120), Tone.Blue);
        own.AddIcon("Person", Place.Left(66, 6, 64, 64), Theme.Glyph("person"));
        txtName = own.AddText("OwnName", Place.Left(280, 6, 330, 70), size: 42).Aligned(Align.Left);
        // Players choose their names, so markup in one is shown as plain letters.
        txtName.RichText = false;
        txtRank = own.AddText("OwnRank", Place.Right(-222, 6, 384, 70), size: 40, color: Theme.Highlight).Aligned(Align.Right);

        txtCurrentPage = Panel.AddPlate("Pager", Place.Bottom(0, 160, 320, 84)).AddText("PageNumber", Place.Fill(24, 0, 24, 0), size: 44);
        btnBackPage = Panel.AddIconButton("PreviousPage", Place.Bottom(-270, 156, 160, 124), Theme.Glyph("left"), Tone.Green);
        btnNextPage = Panel.AddIconButton("NextPage", Place.Bottom(270, 156, 160, 124), Theme.Glyph("right"), Tone.Green);
        // These handlers can be overridden, and binding them here still reaches the derived
        // version, which PopupLeaderboard relies on to page its country tab.
        btnBackPage.Bind(OnBackPage);
        btnNextPage.Bind(OnNextPage);
        btnBack = Panel.AddCloseButton();
        btnBack.Bind(OnBackButtonPressed);
    }

    protected SceneObject Panel { get; }

    protected virtual void ShowLoading(int page)
    {
        // This call comes first because it sets the notice, back button and spinner itself; the
        // lines below then override them for the wait.
        ShowPage([], page, hasNext: false, ownRank: "", whenEmpty: "");
        notice.SetActive(false);
        btnBackPage.SceneObject.SetActive(false);
        fetchObj.SetActive(true);
    }

    protected void ShowPage(IReadOnlyList<LeaderboardEntry> entries, int page, bool hasNext, string ownRank, string whenEmpty)
    {
        // Switched off and on again, the rows spring in anew.
        leaderboardContentObj.SetActive(false);
        foreach (var (index, row) in datas.Index())
        {
            // With 10 rows to a page, index 2 on page 3 would show entry 32. Past the end of the
            // list the entry is null and the row is hidden, so a last page may be partly filled.
            var entry = entries.ElementAtOrDefault(page * RowsPerPage + index);
            row.SceneObject.SetActive(entry is not null);
            if (entry is null) continue;
            var (name, country) = Split(entry.DisplayName);
            // Positions count from 0 and ranks from 1. The rank also decides the row's medal and
            // gleam.
            row.Initialize(entry.Position + 1, countryCode.GetIcon(country), name, ValueText(entry.Value), fiveColors);
            // Rows are reused from page to page, so without this a name would keep the letter
            // forms of the player shown there before.
            row.Country = country;
        }

        leaderboardContentObj.SetActive(true);
        fetchObj.SetActive(false);
        // Stands in for a page beyond the last filled one, such as page 3 where only 0 to 2 exist.
        notice.SetActive(page >= PagesOf(entries.Count));
        btnBackPage.SceneObject.SetActive(page > 0);
        btnNextPage.SceneObject.SetActive(hasNext);
        (txtName.Text, txtRank.Text, txtCurrentPage.Text, txtWarning.Text) = (Data.UserName, ownRank, $"Page: {page + 1}", whenEmpty);
        // Set at every showing, since the player may have saved another country in the meantime.
        txtName.Language = NameLanguage.Of(Data.UserCountryCode);
    }

    /// <summary>
    /// Rows lie 104 apart and are 100 high, which leaves a gap of 4: row 0 is at -68, row 1 at
    /// -172. The inset shrinks width and height alike, so a slot with inset 14 is 86 high at the
    /// same offset as its row.
    /// </summary>
    private static Place RowPlace(int index, float inset = 0) => Place.Top(0, -68 - index * RowPitch, RowWidth - inset, 100 - inset);

    private static void AddEmptySlot(SceneObject well, int index)
    {
        var faint = Theme.Sepia.WithAlpha(0.1f);
        var slot = well.AddPiece("Slot", RowPlace(index, inset: 14), Piece.Pill, Tone.Night).Tinted(faint).SceneObject;
        slot.AddIcon("Person", Place.Left(58, 0, 56, 56), Theme.Glyph("person")).Tinted(Theme.Sepia.WithAlpha(0.2f));
        slot.AddPiece("Name", Place.Left(280, 0, 320, 26), Piece.Pill, Tone.Night).Tinted(faint);
        slot.AddPiece("Value", Place.Right(-80, 0, 90, 26), Piece.Pill, Tone.Night).Tinted(faint);
    }

    private static void AddAloneNote(SceneObject well)
    {
        // Three rows of 104 less 20 give a height of 292, which fits where the constructor leaves
        // out the empty slots.
        var note = well.AddWell("Alone", Place.Bottom(0, 168, RowWidth - 14, AloneNoteRows * RowPitch - 20), Tone.Night);
        note.AddGlow(-270, 0, 280);
        note.AddIcon("Globe", Place.At(-270, 0, 190, 190), Theme.Icon("globe"));
        note.AddText("Heading", Place.At(120, 76, 520, 70), "Looking for rivals?", 50, Theme.Highlight);
        const string reason = "This board lives on your computer. Play on a server to meet other heroes.";
        note.AddText("Reason", Place.At(120, -42, 520, 160), reason, 36).Wrap = true;
    }

    private LeaderboardElement AddRow(int index)
    {
        // The value passed to PoppingIn grows by 0.02 per row, so the rows of a page do not all
        // spring in together.
        var row = leaderboardContentObj.AddUi($"Row{index + 1}", RowPlace(index)).PoppingIn(index * 0.02f);
        return row.Add(new LeaderboardElement(row));
    }
}
