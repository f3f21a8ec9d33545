namespace Halvorn.Binding.Tests;

public sealed class ControlTests : BindingTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void A_number_follows_real_typing_and_text_that_does_not_parse_resets_it()
    {
        var (field, number) = (Add(new InputField { Label = AddLabel() }), new ReactiveProperty<int>(4));
        field.BindTextTo(number);
        Host.Click(default);
        Host.Type("2");
        Assert.Equal(42, number.Value);
        Host.Type("x");
        Assert.Equal((0, "0"), (number.Value, field.Label!.Text));
    }

    [Fact]
    public void The_rich_kinds_bind_alike_and_only_they_obey_tags()
    {
        const string tagged = "<size=9>a</size>";
        var (text, options) = (new ReactiveProperty<string>(tagged), new ReactiveCollection<string> { "other", tagged });
        var (label, richLabel) = (Add(new Label()), Add(new RichLabel()));
        var (field, richField) = (Add(new InputField { Label = AddLabel() }), Add(new RichInputField { Label = AddLabel() }));
        var (dropdown, richDropdown) = (Add(new Dropdown { Caption = AddLabel() }), Add(new RichDropdown { Caption = AddLabel() }));
        label.BindTextTo(text);
        richLabel.BindTextTo(text);
        field.BindTextTo(text);
        richField.BindTextTo(text);
        dropdown.BindOptionsTo(options);
        dropdown.BindValueTo(text);
        richDropdown.BindOptionsTo(options, option => option);
        richDropdown.BindValueTo(text);
        Host.Tick();

        Assert.All([label, field.Label!, dropdown.Caption!], shown => Assert.Equal((tagged, false), (shown.Text, shown.Style.Markup)));
        Label[] rich = [richLabel, richField.Label!, richDropdown.Caption!];
        Assert.All(rich, shown => Assert.Equal((tagged, true), (shown.Text, shown.Style.Markup)));
        richDropdown.Value = 0;
        Host.Tick();
        Assert.Equal(("other", "other"), (richLabel.Text, richField.Text));
    }

    [Fact]
    public void A_toggle_follows_real_clicks()
    {
        var on = new ReactiveProperty<bool>(true);
        Add(new Toggle()).BindToggleTo(on);
        Host.Click(default);
        Assert.False(on.Value);
    }

    [Fact]
    public void A_slider_follows_a_real_drag_and_keeps_its_model_in_range()
    {
        var (slider, value) = (Add(new Slider { Min = 10, Max = 30 }), new ReactiveProperty<float>(99));
        slider.Handle = slider.SceneObject.AddUi("Handle", Place.Sized(80, 100)).Rect();
        slider.BindValueTo(value);
        Host.Tick();
        Assert.Equal((30, 160), (value.Value, slider.Handle.Center.X));
        Host.Drag(slider.Handle.Center, new Vector2(-80, 300));
        Assert.Equal((15, -80), (value.Value, slider.Handle.Center.X));
    }

    [Fact]
    public void A_scrollbar_snaps_a_real_press_to_its_steps()
    {
        var (bar, value) = (Add(new Scrollbar { Steps = 5 }), new ReactiveProperty<float>(0));
        bar.BindValueTo(value);
        Host.Click(new Vector2(85, 0));
        Assert.Equal(0.75f, value.Value);
    }

    [Fact]
    public void A_dropdown_bound_by_text_follows_a_real_choice_and_settles_on_the_first_match()
    {
        var (dropdown, chosen) = (Add(new Dropdown { Caption = AddLabel() }), new ReactiveProperty<string>("A"));
        dropdown.BindOptionsTo(new ReactiveCollection<string> { "A", "B", "B" });
        dropdown.BindValueTo(chosen);
        Host.Click(default);
        Assert.True(Ui.Reaches(Root.Find("Option 2")!));
        Host.Click(Root.Find("Option 2")!.Rect().Center);
        Assert.Equal(("B", 1, "B"), (chosen.Value, dropdown.Value, dropdown.Caption!.Text));

        Host.Click(default);
        Host.Click(new Vector2(0, 800));
        Assert.Equal((1, null), (dropdown.Value, Root.Find("Option 2")));

        chosen.Value = "Z";
        Assert.Equal(0, dropdown.Value);
        dropdown.Options.Clear();
        Host.Tick();
        Assert.Equal("", chosen.Value);
    }

    [Fact]
    public void Options_mirror_adds_replacements_and_removals_but_not_a_clearing()
    {
        var (dropdown, items) = (Add(new Dropdown { Value = 1, Options = { new("old") } }), new ReactiveCollection<int> { 1, 2, 3 });
        dropdown.BindOptionsTo(items, item => $"#{item}");
        var first = dropdown.Options[0];
        items.Insert(1, 7);
        items[0] = 8;
        items.RemoveAt(2);
        items.Clear();
        Assert.Equal(["#8", "#7", "#3"], dropdown.Options.Select(option => option.Text));
        Assert.Equal((first, 1), (dropdown.Options[0], dropdown.Value));
    }

    [Fact]
    public void Option_records_are_shared_with_the_model()
    {
        var (dropdown, records) = (Add(new Dropdown()), new ReactiveCollection<DropdownOption> { new("A"), new("B") });
        dropdown.BindOptionsTo(records);
        records[1] = new DropdownOption("C");
        Assert.Equal(records, dropdown.Options);
    }

    [Fact]
    public void Options_from_a_plain_collection_are_filled_at_once_and_rebuilt_when_its_count_changes()
    {
        var (dropdown, items) = (Add(new Dropdown()), new List<int> { 1 });
        dropdown.BindOptionsTo(items, item => $"#{item}");
        var first = Assert.Single(dropdown.Options);
        Host.Tick(3);
        Assert.Same(first, dropdown.Options[0]);
        items.Add(2);
        Host.Tick();
        Assert.Equal(["#1", "#2"], dropdown.Options.Select(option => option.Text));
    }

    [Fact]
    public void Labels_and_images_only_follow_their_models()
    {
        var (label, image) = (AddLabel(), Root.AddImage("Bar", Place.Fill()));
        var (number, share) = (new ReactiveProperty<int>(42), new ReactiveProperty<double>(0.1));
        label.BindTextTo(number);
        label.BindFontSizeTo(number);
        image.BindFillAmountTo(share);
        Assert.Equal(("42", 42, 0.1f), (label.Text, label.Size, image.Fill));
        (label.Text, label.Size, image.Fill) = ("7", 7, 1);
        Host.Tick();
        Assert.Equal((42, 0.1), (number.Value, share.Value));
    }

    [Fact]
    public void A_binding_ends_with_its_object_but_that_of_a_material_does_not()
    {
        var (field, view) = (Add(new InputField { Label = AddLabel() }), Add(new SpriteView { Material = new Material() }));
        var color = new ReactiveProperty<Color>(Red);
        field.BindColorTo(color);
        field.BindCaretColorTo(color);
        view.Material!.BindColorTo(color);
        field.Label!.SceneObject.DestroyNow();
        view.SceneObject.DestroyNow();
        color.Value = Color.White;
        Assert.Equal((Red, Color.White, Color.White), (field.Label.Color, field.CaretColor, view.Material!.Color));
    }
}
