/*
 * Runs two short examples, a volume slider with its label and a state machine, and then compares
 * the architecture page with this source text. The last test ties the two together: an edit to an
 * example that the page shows must be made in both places, comments included, since whitespace is
 * all that the comparison ignores.
 */
using System.Reactive.Linq;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Halvorn.Binding.Tests;

/// <summary>Runs the examples of the architecture page, and checks that the page still shows these very lines.</summary>
public sealed class DocumentedUseTests : BindingTest
{
    [Fact]
    public void The_binding_example_works()
    {
        var (slider, label, muted) = (Add(new Slider()), AddLabel(), Root.AddChild("Muted"));

        var volume = new ReactiveProperty<float>(0.5f);
        slider.BindValueTo(volume); // both ways
        label.BindTextTo(volume); // through a number-to-text converter
        muted.BindActiveTo(() => volume.Value == 0, setter: null, BindingTypes.OneWay);

        Host.Tick();
        Assert.False(muted.IsActive);
        // The drag takes the slider to 0; from there the value passes through volume to the
        // label's text and to the polled getter, which turns true.
        Host.Drag(default, new Vector2(-300, 0));
        Assert.Equal(("0", true), (label.Text, muted.IsActive));
    }

    [Fact]
    public void The_state_example_works()
    {
        var guard = Root.AddChild("Guard", thing =>
        {
            thing.Add<Alert>();
            thing.Require<StateMachine>().SetFirstState(thing.Add<Dozing>());
        });
        Host.Click(default);
        Assert.IsType<Alert>(guard.Require<StateMachine>().CurrentState);
    }

    [Fact]
    public void The_page_shows_the_code_of_this_file()
    {
        // The first ".." removes the file name, the other two climb out of tests/binding.
        var page = File.ReadAllText(Path.Combine(ThisFile(), "../../../docs/architecture.md"));
        var section = page.Split("\n## ").Single(part => part.StartsWith("Bindings"));
        var examples = Regex.Matches(section, "```csharp(.*?)```", RegexOptions.Singleline);
        // Needed because Assert.All passes on an empty collection.
        Assert.NotEmpty(examples);
        Assert.All(examples, example => Assert.Contains(Squeeze(example.Groups[1].Value), Squeeze(File.ReadAllText(ThisFile()))));

        static string Squeeze(string code) => Regex.Replace(code, @"\s", "");
    }

    /// <summary>
    /// The compiler fills in the path, so the test needs the sources where they were compiled.
    /// </summary>
    private static string ThisFile([CallerFilePath] string path = "") => path;

    private sealed class Dozing : State
    {
        protected override void OnWake() => UpdateStream.Where(_ => Input.Pressed).Subscribe(_ => Transition<Alert>());
    }

    private sealed class Alert : State;
}
