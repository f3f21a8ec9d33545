/*
 * Builds the milestone screen from a season's data: the board with its bar, a card for each
 * milestone, and the ranking card last. The arrays made here run in parallel, so one index picks a
 * milestone's value, stud, card, cost and button. The progress labels are created empty, and
 * claims go to OnClaimButtonPressed with the card's index.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

// The board with the bar, and under it two rows of cards, of which the ranking's takes the room that is left.
public partial class MilestoneScreen
{
    private const int Columns = 3;
    private const float ColumnStep = 346, RowStep = 462, CardGap = 20, CardHeight = 440;
    private const float BarWidth = 880;

    /// <param name="fromPrevious">How the bar measures: see <see cref="MilestoneScale"/>.</param>
    public MilestoneScreen(SceneObject body, EventLook look, UniButton back, bool fromPrevious = false)
    {
        (season, btnClose) = (look.Season, back);
        var milestones = season.Milestones;
        // Must increase from one to the next, since MilestoneScale takes the count of values below
        // an amount as the current segment.
        eventValue = [.. milestones.Select(milestone => milestone.Value)];
        scale = new MilestoneScale(eventValue, fromPrevious);
        _currentValue = season.Collected();

        var board = body.AddCard("Board", Place.At(0, 262, 1018, 250), look.Board);
        look.AddTrim(board);
        board.AddIcon("Currency", Place.TopLeft(78, -72, 76, 76), look.Currency).SceneObject.Moving(new IdleMotion { Sway = 7 });
        txtCurrency = board.AddText("Collected", Place.TopLeft(325, -72, 390, 70), size: 54, color: Theme.Highlight).Aligned(Align.Left);
        board.AddText("Hint", Place.TopRight(-270, -74, 470, 50), "Win gem levels for more!", 34).Aligned(Align.Right);
        progress = board.AddBar("Bar", Place.Bottom(-20, 102, BarWidth, 54), look.Bar);

        // Turns a fill into an x on the board. The bar's centre lies at -20, and 6 more pulls the
        // stud in from the end. With five milestones the first is at (0.2 - 0.5) * 880 - 26 =
        // -290, and the last at 414.
        var studs = eventValue.Select((_, i) => (scale.PlaceOf(i) - 0.5f) * BarWidth - 26).ToArray();
        progresImages = [.. studs.Select(x => AddMarker(board, x, look))];
        progressValues = [.. studs.Select(x => board.AddText("Value", Place.Bottom(x, 54, 120, 44), size: 34))];
        cards = [.. milestones.Select((milestone, i) =>
            new MilestoneCard(AddCard(body, look, i, 1), i, milestone, look, () => OnClaimButtonPressed(i)))];
        costEvent = [.. cards.Select(card => card.Cost)];
        costLabels = [.. costEvent.Select(cost => cost.SceneObject.Parent!)];
        btnClaims = [.. cards.Select(card => card.ClaimButton)];
        // The ranking takes the slot after the last milestone and the columns left in that row:
        // after 5 cards one column, after 4 two, after 6 a whole new row.
        btnTop100 = AddRanking(AddCard(body, look, cards.Length, Columns - cards.Length % Columns), look);
    }

    private static Image AddMarker(SceneObject board, float x, EventLook look)
    {
        var stud = board.AddPiece("Marker", Place.Bottom(x, 102, 80, 80), Piece.Round, Tone.Grey);
        stud.SceneObject.AddIcon("Currency", Place.At(0, 5, 52, 52), look.Currency);
        stud.SceneObject.Add(new IdleMotion { Pulse = 0.08f, Period = 1 });
        return stud;
    }

    private static SceneObject AddCard(SceneObject body, EventLook look, int slot, int columns)
    {
        // Centres a card over the columns it spans. Slot 0 with one column gives -346; slot 4 with
        // two gives 173, so its right edge at 509 meets the board's.
        var x = (slot % Columns + (columns - Columns) / 2f) * ColumnStep;
        var place = Place.At(x, -108 - slot / Columns * RowStep, columns * ColumnStep - CardGap, CardHeight);
        var card = body.AddCard("Card", place).PoppingIn(slot * 0.04f);
        // Milestones fill the slots from 0, so the slot equal to their count is the ranking's.
        var isRanking = slot == look.Season.Milestones.Count;
        card.AddWell("Stage", Place.Fill(16, 16, 16, 124), isRanking ? look.Board : look.Stages[slot % look.Stages.Length]);
        look.AddTrim(card);
        return card;
    }

    private static UniButton AddRanking(SceneObject card, EventLook look)
    {
        // A card of one column is 326 wide, less than the step of 346, while two columns make 672.
        var isWide = card.Rect().Width > ColumnStep;
        // In a wide card the figure moves left by half a column, to leave the right side for the
        // trophy and the rule.
        var x = isWide ? -ColumnStep / 2 : 0;
        card.AddRays(x, 56, 290);
        // An event without a top 100 prize shows a trophy in place of the princess.
        if (look.Season.Top100 is { } prize) PrizeSkin.Princess(prize.Princess).AddFigure(card, x, -44, MilestoneCard.FigureScale);
        else card.AddIcon("Trophy", Place.At(x, 60, 200, 200), Theme.Icon("trophy")).SceneObject.Moving(new IdleMotion { Sway = 4 });
        var caption = look.Season.Top100 is null ? "Who has the most?" : "Top 100 prize";
        card.AddText("Name", Place.At(x, -66, 280, 50), caption, 34, Theme.Highlight);
        card.AddSparkles(Place.Fill(50, 60, 50, 170), count: 3);
        if (isWide)
        {
            card.AddIcon("Trophy", Place.At(130, 110, 110, 110), Theme.Icon("trophy"));
            var currency = look.Season.Currency.ToLowerInvariant();
            var rule = $"Collect {Top100Prize.LeastCollected} {currency}\nand reach the\ntop {Top100Prize.Places}!";
            card.AddText("Rule", Place.At(130, -14, 340, 140), rule, 34);
        }

        var place = Place.Bottom(0, 72, isWide ? 420 : 280, 100);
        return card.AddButton("Top100", place, "RANKING", Tone.Blue, isWide ? Theme.Icon("medal") : null);
    }
}
