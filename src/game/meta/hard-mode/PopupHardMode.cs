/*
 * Shows a grid of hard levels and starts the one that the player picks. The template makes one
 * button per level; Initialized then labels and binds them, and DisplayRefresh opens or locks each
 * by the player's progress. A pick closes the popup, records the mode and the level in Utils, and
 * hands over to the menu's normal start.
 */
using Halvorn.UniUI;

namespace Corvel.Game;

/// <summary>The picker of the hard levels.</summary>
public sealed class PopupHardMode : UniPopupBase
{
    public required UniButton btnClose;
    /// <summary>
    /// In level order: the button at index 0 is level 0 and is labelled 1.
    /// </summary>
    public required UniButtonTMP[] btnHardLevel;

    private readonly Sprite normalSprite = Piece.Button.In(Tone.Purple);
    private readonly Sprite currentSprite = Piece.Button.In(Tone.Gold);
    private readonly Sprite lockedSprite = Piece.Button.In(Tone.Grey);
    private Action? _actionClose;

    public static Template Template { get; } = new(nameof(PopupHardMode), root =>
    {
        var panel = root.AddDialog("HARD MODE", 1000, 1560, Tone.Red);
        panel.AddBody("Hint", Place.Top(0, -160, 600, 80), "Beat one to open the next", 42);
        panel.AddIcon("Skull", Place.Top(-365, -155, 100, 100), Theme.Icon("skull"));
        panel.AddIcon("Skull", Place.Top(365, -155, 100, 100), Theme.Icon("skull"));
        var grid = panel.AddWell("Levels", Place.Fill(64, 222, 64, 92));
        grid.AddGrid(columns: 5, new Vector2(148, 156), spacing: 18).Padding = new Insets(26);
        root.Add(new PopupHardMode
        {
            btnClose = panel.AddCloseButton(),
            btnHardLevel = [.. Enumerable.Range(1, GameManager.HardLevelCount).Select(number => AddLevelButton(grid, number))],
        });
    });

    public void Initialized(Action? actionClose)
    {
        _actionClose = actionClose;
        btnClose.Bind(OnCloseButtonPressed);
        foreach (var (level, button) in btnHardLevel.Index())
        {
            button.Text.Text = $"{level + 1}";
            button.Bind(() => OnLevelButtonPressed(level));
        }

        DisplayRefresh();
    }

    private static UniButtonTMP AddLevelButton(SceneObject grid, int number)
    {
        var button = grid.AddButton($"HardLevel{number}", Place.Sized(148, 156), "", Tone.Purple);
        var padlock = button.Face().AddIcon("Lock", Place.BottomRight(-22, 30, 58, 58), Theme.Icon("lock")).SceneObject.Hidden();
        // The padlock starts hidden and follows Interactable from here on, so DisplayRefresh need
        // not touch it.
        button.StateChanged += () => padlock.SetActive(!button.Interactable);
        return button;
    }

    /// <summary>
    /// With CurrentHardLevel 2 and MaxHardLevel 4, the button labelled 3 is gold, those labelled 1,
    /// 2, 4 and 5 are purple, and the rest are grey and locked. The current level stays open even
    /// if it lies above MaxHardLevel.
    /// </summary>
    private void DisplayRefresh()
    {
        foreach (var (level, button) in btnHardLevel.Index())
        {
            var isCurrent = level == Utils.CurrentHardLevel;
            button.Interactable = isCurrent || level <= Utils.MaxHardLevel;
            button.SetSprite(isCurrent ? currentSprite : button.Interactable ? normalSprite : lockedSprite);
        }
    }

    private void OnCloseButtonPressed() => _actionClose?.Invoke();

    private void OnLevelButtonPressed(int level)
    {
        _actionClose?.Invoke();
        // The mode and the level must be set before the start button's handler runs, as that
        // handler sets off the loading of the level.
        Utils.isHardMode = true;
        Utils.PickHardLevel(level);
        MenuController.instance?.OnStartLevelButtonPressed();
    }
}
