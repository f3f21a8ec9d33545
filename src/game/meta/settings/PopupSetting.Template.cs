/*
 * Builds the settings dialog and hands its widgets to a new PopupSetting. The switches are made
 * first because the private constructor takes them; the other widgets fill the required members.
 * The blocking overlay hangs on the root rather than the panel, and stays hidden until
 * SetActiveBlock shows it.
 */
namespace Corvel.Game;

// The layout: three switches, the cloud backup and the version.
public sealed partial class PopupSetting
{
    public static Template Template { get; } = new(nameof(PopupSetting), root =>
    {
        var panel = root.AddDialog("SETTINGS", 940, 1260);
        var cloud = panel.AddWell("Cloud", Place.Top(0, -850, 780, 370));
        cloud.AddIcon("Picture", Place.TopLeft(120, -100, 150, 150), Theme.Icon("cloud")).SceneObject.Moving(new IdleMotion { Bob = 5 });
        cloud.AddBody("Message", Place.Top(90, -100, 520, 130), "Keep your progress\nsafe in the cloud", 42).Aligned(Align.Left);

        var footer = panel.AddUi("Footer", Place.Bottom(0, 146, 780, 110));
        // The row positions the version text and the update button, which is why both are given
        // only a size.
        footer.AddRow(spacing: 30).Alignment = Align.Center;
        var sound = AddSetting(panel, 0, "Sound", Tone.Orange);
        var music = AddSetting(panel, 1, "Music", Tone.Pink);
        var vibration = AddSetting(panel, 2, "Vibration", Tone.Teal);
        root.Add(new PopupSetting(sound, music, vibration)
        {
            btnBackupData = cloud.AddButton("Backup", Place.Bottom(-182, 104, 350, 132), "BACKUP", Tone.Green, Theme.Glyph("cloud-up")),
            btnRestoreData = cloud.AddButton("Restore", Place.Bottom(182, 104, 350, 132), "RESTORE", Tone.Blue, Theme.Glyph("cloud-down")),
            txtVersion = footer.AddBody("Version", Place.Sized(340, 60), size: 36),
            btnUpdate = footer.AddButton("Update", Place.Sized(300, 110), "UPDATE", Tone.Gold),
            btnBack = panel.AddCloseButton(),
            block = AddBlock(root),
        });
    });

    /// <summary>
    /// The name serves as caption, as prefix of the card's name and, in lower case, as glyph key:
    /// "Sound" needs a glyph called "sound".
    /// </summary>
    private static Switch AddSetting(SceneObject panel, int row, string name, Tone tone)
    {
        // Rows step down by 170 and cards are 156 high, which leaves a gap of 14. Row 2 lands at
        // -214 - 340 = -554.
        var card = panel.AddCard($"{name}Row", Place.Top(0, -214 - 170 * row, 780, 156));
        card.AddPiece("Disc", Place.Left(86, 4, 112, 112), Piece.Round, tone).SceneObject
            .AddIcon("Sign", Place.At(0, 6, 66, 66), Theme.Glyph(name.ToLowerInvariant()));
        card.AddBody("Caption", Place.Left(330, 6, 330, 80), name, 52).Aligned(Align.Left);
        return card.AddSwitch(name, 236, 6);
    }

    private static SceneObject AddBlock(SceneObject root)
    {
        var block = root.AddDimmer("Block").Tinted(Theme.Ink.WithAlpha(0.4f)).SceneObject;
        // A child of the dimmer, so one SetActive on the block shows or hides both.
        block.AddSpinner("Spinner", Place.Sized(160, 160));
        return block.Hidden();
    }
}
