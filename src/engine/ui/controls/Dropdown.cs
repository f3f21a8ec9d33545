namespace Corvel.Engine;

/// <summary>Shows the chosen option, and when clicked a list to choose from, in rows that look like the control itself.</summary>
public class Dropdown : Control
{
    private const int MostRowsInView = 6;
    private const int OverEverything = int.MaxValue;

    private SceneObject? list;

    public event Action<int>? ValueChanged;

    public List<DropdownOption> Options { get; } = [];

    /// <summary>Shows the chosen text. The rows take its size and colour.</summary>
    public Label? Caption { get; set; }

    /// <summary>Obeys tags in the options, in place of showing them as they stand.</summary>
    public bool RichText { get; protected init; }

    /// <summary>The index of the choice. It may lie outside the options, so that it can be set before they arrive.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Empty when the index names no option.</summary>
    public string SelectedText => Options.ElementAtOrDefault(Value)?.Text ?? "";

    public override void OnClick(PointerEvent pointer)
    {
        if (IsInteractable && list is null) list = SceneObject.AddChild("List", Unfold);
    }

    protected override void OnLateFrame()
    {
        if (Caption is { } caption) (caption.Text, caption.RichText) = (SelectedText, RichText);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Close()
    {
        list?.Destroy();
        list = null;
    }

    private void Unfold(SceneObject root)
    {
        root.AddCanvas(OverEverything);
        var outside = root.AddImage("Outside", Place.Sized(2 * Screen.Bounds.Width, 2 * Screen.Bounds.Height));
        outside.Color = Color.Clear;
        outside.SceneObject.Add<Button>().Clicked += Close;

        var row = Require<UiRect>().Size;
        var height = row.Y * Math.Min(Options.Count, MostRowsInView);
        var fitsBelow = Require<UiRect>().ScreenBounds.Min.Y - height >= Screen.Bounds.Min.Y;
        var place = fitsBelow ? Place.Bottom(0, -height / 2, row.X, height) : Place.Top(0, height / 2, row.X, height);
        var rows = root.AddScrollView("Options", place).Content.SceneObject;
        rows.AddColumn();
        for (var i = 0; i < Options.Count; i++) AddRow(rows, i, row);
    }

    private void AddRow(SceneObject rows, int index, Vector2 size)
    {
        var option = Options[index];
        var back = rows.AddImage($"Option {index}", Place.Sized(size.X, size.Y));
        if (TargetGraphic is Image own) (back.Sprite, back.Border, back.Color) = (own.Sprite, own.Border, own.Color);
        back.SceneObject.Add<Button>().Clicked += () =>
        {
            Close();
            Value = index;
        };

        if (option.Image is not null)
        {
            back.SceneObject.AddImage("Icon", Place.Left(size.Y / 2, 0, size.Y, size.Y), option.Image).KeepAspect = true;
        }

        var label = back.SceneObject.AddLabel("Text", Place.Fill(option.Image is null ? 0 : size.Y, 0, 0, 0), option.Text);
        label.RichText = RichText;
        if (Caption is { } like) (label.Size, label.Color) = (like.Size, like.Color);
    }
}
