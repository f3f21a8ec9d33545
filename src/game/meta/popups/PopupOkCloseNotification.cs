/*
 * Fills two cards with level, coins and skins, and marks with an arrow how each value on the right
 * would change. Template builds the cards and rows, and Initialized then writes the texts and lets
 * Compare decide, for each row, which value goes left and which arrow shows. The flag isBackup
 * sets the direction: a backup puts the local values on the left, a restore the cloud's.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>Local and cloud progress side by side, before a backup or a restore. The right side is the one to be overwritten.</summary>
public sealed class PopupOkCloseNotification : UniPopupBase
{
    public required Label txtMessage, txtTitle;
    public required UniButton btnOk, btnClose;
    public required Label txtTitleLeft, txtLevelLeft, txtCoinLeft, txtTotalSkinLeft;
    public required Label txtTitleRight, txtLevelRight, txtCoinRight, txtTotalSkinRight;
    public required Image arrowLevelRigth, arrowCoinRigth, arrowSkinRigth;

    private readonly Sprite greenArrow = Theme.Icon("arrow-up");
    private readonly Sprite redArrow = Theme.Icon("arrow-down");
    private Action? _actionOk, _actionClose;

    public static Template Template { get; } = new(nameof(PopupOkCloseNotification), root =>
    {
        var panel = root.AddDialog("", 1000, 1100, Tone.Blue);
        var left = panel.AddCard("Left", Place.At(-226, 0, 400, 480), Tone.Teal);
        var right = panel.AddCard("Right", Place.At(226, 0, 400, 480), Tone.Purple);
        panel.AddIcon("Direction", Place.At(0, 175, 104, 104), Theme.Glyph("right")).Tinted(Theme.Highlight);
        root.Add(new PopupOkCloseNotification
        {
            txtTitle = panel.Title(),
            txtMessage = panel.AddBody("Message", Place.At(0, 345, 820, 170), size: 42),
            txtTitleLeft = AddHeading(left),
            txtLevelLeft = AddRow(left, 0, "star"),
            txtCoinLeft = AddRow(left, 1, "coin"),
            txtTotalSkinLeft = AddRow(left, 2, "shirt"),
            txtTitleRight = AddHeading(right),
            txtLevelRight = AddRow(right, 0, "star"),
            txtCoinRight = AddRow(right, 1, "coin"),
            txtTotalSkinRight = AddRow(right, 2, "shirt"),
            arrowLevelRigth = AddArrow(0),
            arrowCoinRigth = AddArrow(1),
            arrowSkinRigth = AddArrow(2),
            btnOk = panel.AddButton("Ok", Place.Bottom(0, 190, 420, 146), "OK", Tone.Green),
            btnClose = panel.AddCloseButton(),
        });

        // Rows 0, 1 and 2 lie at 70, -38 and -146. The step of 108 leaves a gap of 20 between
        // plates that are 88 high.
        static float RowY(int row) => 70 - row * 108;

        static Label AddHeading(SceneObject card) => card.AddText("Heading", Place.At(0, 175, 320, 70), size: 46);

        static Label AddRow(SceneObject card, int row, string icon)
        {
            var plate = card.AddPlate("Row", Place.At(0, RowY(row), 350, 88));
            plate.AddIcon("Icon", Place.Left(48, 0, 72, 72), Theme.Icon(icon));
            // The right inset of 62 keeps the value clear of the arrow that AddArrow puts at that
            // end of the right card's rows.
            return plate.AddText("Value", Place.Fill(96, 0, 62, 0), size: 40).Aligned(Align.Left);
        }

        // Shares RowY with AddRow so that arrow and value stay level. There is no sprite yet,
        // since Compare picks it on each opening.
        Image AddArrow(int row) => right.AddIcon("Arrow", Place.At(140, RowY(row), 62, 62), null);
    });

    public void Initialized(
        Action? actionOk, Action? actionClose, string message, string title,
        int serverLevel, int serverCoin, int serverTotalSkin, string titleRight, string titleLeft, bool isBackup)
    {
        (_actionOk, _actionClose) = (actionOk, actionClose);
        (txtMessage.Text, txtTitle.Text, txtTitleLeft.Text, txtTitleRight.Text) = (message, title, titleLeft, titleRight);
        // Levels count from zero and are shown from one, so 0 reads "Level 1". Adding 1L makes the
        // sum a long, which keeps int.MaxValue from wrapping to a negative number.
        Compare(txtLevelLeft, txtLevelRight, arrowLevelRigth, Utils.CurrentLevel, serverLevel, level => $"Level {level + 1L}");
        Compare(txtCoinLeft, txtCoinRight, arrowCoinRigth, Utils.currentCoin, serverCoin, coins => $"{coins}");
        var localSkins = DataController.instance.TotalSkinUnlocked();
        Compare(txtTotalSkinLeft, txtTotalSkinRight, arrowSkinRigth, localSkins, serverTotalSkin, skins => $"{skins}");
        btnOk.Bind(OnOkButtonPressed);
        btnClose.Bind(OnCloseButtonPressed);

        void Compare(Label left, Label right, Image arrow, int local, int cloud, Func<int, string> format)
        {
            // The kept value goes left and the one to be replaced goes right. With 500 coins here
            // and 300 in the cloud, a backup shows 500, then 300 with the green arrow, as the
            // cloud would gain; a restore shows 300, then 500 with the red one.
            var (kept, overwritten) = isBackup ? (local, cloud) : (cloud, local);
            (left.Text, right.Text) = (format(kept), format(overwritten));
            arrow.Sprite = kept > overwritten ? greenArrow : redArrow;
            // Equal values would fall to the red arrow above, so the arrow is hidden when nothing
            // changes.
            arrow.SceneObject.SetActive(kept != overwritten);
        }
    }

    private void OnOkButtonPressed() => Leave(_actionOk);

    private void OnCloseButtonPressed() => Leave(_actionClose);

    private void Leave(Action? answer)
    {
        answer?.Invoke();
        Close();
    }
}
