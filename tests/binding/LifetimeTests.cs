/*
 * Looks for leaks with two instruments: weak references, which show after a garbage collection
 * whether a model or handle is still held, and counters, which show whether a binding listened to
 * or polled its model. The two dictionaries supply the cases, and their lambdas build fresh models
 * through Model, Items, Polled and Text, which register them with Track. BindAndRelease runs one
 * life of a binding against the long-lived controls, while the refusal tests need no collection
 * and check that the counters stand at zero.
 */
using System.Collections.ObjectModel;
using System.Reactive;
using System.Reactive.Disposables;
using System.Runtime.CompilerServices;

namespace Halvorn.Binding.Tests;

/// <summary>What a binding holds on to: while it lives, its control and its model; once released or refused, nothing.</summary>
public sealed class LifetimeTests : BindingTest
{
    private static readonly Template Row = new("Row", _ => { });

    /// <summary>
    /// Weak references, so these lists do not themselves keep alive what they watch: made takes
    /// models, their texts and lists, handles takes what the bindings returned.
    /// </summary>
    private readonly List<WeakReference> made = [], handles = [];
    private readonly Label label;
    private readonly RichLabel richLabel;
    private readonly InputField field;
    private readonly RichInputField richField;
    private readonly Dropdown dropdown;
    private readonly RichDropdown richDropdown;
    private readonly Slider slider;
    private readonly Scrollbar bar;
    private readonly ScrollView view;
    private readonly Toggle toggle;
    private readonly Image image;
    private readonly ParticleEffect effect;
    private readonly Animator animator;
    private readonly SceneObject thing;
    private readonly Material material = new();
    private readonly State state = new Idle();
    /// <summary>
    /// Read by Track while a case's lambda runs, so it has to be set before the lambda is called.
    /// </summary>
    private bool tracking;
    /// <summary>
    /// The first goes up and down with live subscriptions, so zero means that nothing listens now.
    /// The second just grows, so zero means that nothing was ever polled.
    /// </summary>
    private int observers, reads;

    /// <summary>
    /// The fields keep these controls alive through the whole test; a model caught by one of them
    /// would therefore survive collection and be found.
    /// </summary>
    public LifetimeTests()
    {
        (label, richLabel) = (AddLabel(), Add(new RichLabel()));
        (field, richField) = (Add(new InputField { Label = AddLabel() }), Add(new RichInputField { Label = AddLabel() }));
        (dropdown, richDropdown) = (Add(new Dropdown { Caption = AddLabel() }), Add(new RichDropdown { Caption = AddLabel() }));
        (slider, bar, view, toggle) = (Add(new Slider()), Add(new Scrollbar()), Root.AddScrollView("List", Place.Fill()), Add(new Toggle()));
        (image, effect, animator) = (Root.AddImage("Bar", Place.Fill()), Add(new ParticleEffect("dust")), Add(new Animator()));
        thing = Root.AddChild("Thing");
        Root.AddChild("Machine", machine => machine.GetOrAdd<StateMachine>().SetFirstState(machine.Add(state)));
    }

    // Each family, and each kind of model, on long-lived controls.
    private static readonly Dictionary<string, Func<LifetimeTests, IDisposable>> Bindings = new()
    {
        ["label text"] = t => t.label.BindTextTo(t.Model(t.Text())),
        ["label text from a number"] = t => t.label.BindTextTo(t.Model(1)),
        ["label text from a getter"] = t => t.label.BindTextTo(t.Model(t.Text()).Get),
        ["label text from a getter of a number"] = t => t.label.BindTextTo(t.Model(2.5).Get, new TextToDoubleConverter()),
        ["label colour"] = t => t.label.BindColorTo(t.Model(Color.Black), BindingTypes.TwoWay),
        ["rich label text"] = t => t.richLabel.BindTextTo(t.Model(t.Text())),
        ["field text"] = t => t.field.BindTextTo(t.Model(t.Text())),
        ["field text from accessors"] = t => t.Model(t.Text()).Accessors(t.field.BindTextTo),
        ["field colour, on the field and its label"] = t => t.field.BindColorTo(t.Model(Color.Black)),
        ["rich field number"] = t => t.richField.BindTextTo(t.Model(2)),
        ["rich field colour"] = t => t.Model(Color.Black).Accessors(t.richField.BindColorTo),
        ["dropdown choice by text"] = t => t.dropdown.BindValueTo(t.Model(t.Text())),
        ["dropdown choice from accessors"] = t => t.Model(0).Accessors(t.dropdown.BindValueTo),
        ["dropdown options"] = t => t.dropdown.BindOptionsTo(t.Items(t.Text())),
        ["dropdown options from a plain list"] = t => t.dropdown.BindOptionsTo(t.Polled(t.Text()), text => text),
        ["rich dropdown options"] = t => t.richDropdown.BindOptionsTo(t.Items(t.Text()), text => text),
        ["slider"] = t => t.slider.BindValueTo(t.Model(0.5f)),
        ["scrollbar steps from accessors"] = t => t.Model(3).Accessors(t.bar.BindStepsTo),
        ["scroll view"] = t => t.view.BindHorizontalTo(t.Model(true)),
        ["toggle"] = t => t.toggle.BindToggleTo(t.Model(true)),
        ["image from a double"] = t => t.image.BindFillAmountTo(t.Model(0.25)),
        ["effect"] = t => t.effect.BindPlayTo(t.Model(true)),
        ["animator trigger"] = t => t.animator.BindTriggerTo(1, t.Model(true)),
        ["animator goal"] = t => t.animator.BindIkPositionTo(IkGoal.LeftFoot, t.Model(Vector3.One)),
        ["component switch"] = t => t.toggle.BindEnabledTo(t.Model(false)),
        ["component rotation"] = t => t.label.BindRotationTo(t.Model(Quaternion.Identity)),
        ["rectangle scale"] = t => t.label.Rect.BindScaleTo(t.Model(Vector3.One)),
        ["transform position"] = t => t.thing.Transform.BindPositionTo(t.Model(Vector3.One)),
        ["object name"] = t => t.thing.BindNameTo(t.Model(t.Text())),
        ["object children"] = t => t.thing.BindChildPrefabsTo(t.Items(t.Text()), Row),
        ["material colour"] = t => t.material.BindColorTo(t.Model(Color.Black)),
        ["state stream"] = t => t.state.UpdateStream.Subscribe(t.Model(Unit.Default).Set),
    };

    // Each way into a binding that takes a component, with the component, or the one it reaches, on no object.
    private static readonly Dictionary<string, Func<LifetimeTests, IDisposable>> Refusals = new()
    {
        ["label text"] = t => new Label().BindTextTo(t.Model("a")),
        ["label text from a number"] = t => new Label().BindTextTo(t.Model(1)),
        ["label text from a getter"] = t => new Label().BindTextTo(t.Model("a").Get),
        ["rich label size"] = t => new RichLabel().BindFontSizeTo(t.Model(9)),
        ["field text"] = t => new InputField().BindTextTo(t.Model("a")),
        ["field colour, the field on no object"] = t => new InputField { Label = t.AddLabel() }.BindColorTo(t.Model(Color.Black)),
        ["field colour, its label on no object"] = t => t.Add(new InputField { Label = new Label() }).BindColorTo(t.Model(Color.Black)),
        ["dropdown choice by text"] = t => new Dropdown().BindValueTo(t.Model("a")),
        ["dropdown options"] = t => new RichDropdown().BindOptionsTo(t.Items("a")),
        ["dropdown options from a plain list"] = t => new Dropdown().BindOptionsTo(t.Polled("a"), t.Locate),
        ["slider from accessors"] = t => t.Model(1f).Accessors(new Slider().BindValueTo),
        ["image from a double"] = t => new Image().BindFillAmountTo(t.Model(0.5)),
        ["effect"] = t => new ParticleEffect("dust").BindPlayTo(t.Model(true)),
        ["animator trigger"] = t => new Animator().BindTriggerTo(1, t.Model(true)),
        ["component switch"] = t => new Toggle().BindEnabledTo(t.Model(true)),
        ["component position"] = t => new Toggle().BindPositionTo(t.Model(Vector3.One)),
    };

    /// <summary>
    /// Cases travel as names, which the test looks up again, so a new dictionary entry becomes a
    /// new case by itself.
    /// </summary>
    public static TheoryData<string> BindingNames => [.. Bindings.Keys];

    public static TheoryData<string> RefusalNames => [.. Refusals.Keys];

    [Theory]
    [MemberData(nameof(BindingNames))]
    public void A_released_binding_lets_go_of_its_model_and_leaves_nothing_on_its_control(string binding)
    {
        // Keeps the handles alive through the first collection, which proves that a released
        // binding drops its model even while its owner still holds the handle. Clearing the list
        // then leaves the handles to be checked on their own.
        var released = new List<IDisposable>();
        for (var cycle = 0; cycle < 3; cycle++) BindAndRelease(Bindings[binding], released, track: cycle < 2);
        // The last cycle's values may stay in the controls, which show them; those of the first two were replaced.
        Collect();
        Assert.All(made, weak => Assert.False(weak.IsAlive, $"{weak.Target} is still held"));

        // What the control's object has been told to call when it is destroyed would hold the handles too.
        released.Clear();
        Collect();
        Assert.All(handles, weak => Assert.False(weak.IsAlive, $"{weak.Target} is still held"));
    }

    [Theory]
    [MemberData(nameof(RefusalNames))]
    public void Binding_a_component_on_no_object_fails_before_it_listens_to_anything(string binding)
    {
        Assert.Throws<InvalidOperationException>(() => Refusals[binding](this));
        // Gives a poll left behind by the refused binding two frames in which to show up in reads.
        Host.Tick(2);
        Assert.Equal((0, 0), (observers, reads));
    }

    [Fact]
    public void A_binding_that_fails_while_it_is_made_leaves_nothing_subscribed()
    {
        // The model is heard first; then the filter fails to shape the other way.
        var control = Model("a");
        // Subscribing to the model "b" raises observers to 1 before OutputFilter throws, so a
        // count of 0 afterwards means that the failed call disposed of that subscription.
        Assert.Throws<NotSupportedException>(() => GenericBindings.Bind(control.Get, control.Set, Model("b"), default, new InputOnly()));
        Assert.Equal(0, observers);

        var (property, heard) = (new ReactiveProperty<int>(1), 0);
        // Subscribing delivers the current value at once, so the observer throws inside Subscribe
        // with heard at 1. If the property had kept that observer, the next assignment would throw
        // again and make it 2.
        Assert.Throws<FormatException>(() => property.Subscribe(_ => throw new FormatException($"{++heard}")));
        property.Value = 2;
        Assert.Equal(1, heard);
    }

    private static void Collect()
    {
        // Objects with finalizers survive the first pass; once their finalizers have run, the
        // second pass can reclaim them and what they held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>
    /// Has to stay a separate call: inlined, its locals could remain in the caller's frame, keep
    /// the handle or model reachable during Collect and fail the test for no leak at all.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void BindAndRelease(Func<LifetimeTests, IDisposable> bind, List<IDisposable> released, bool track)
    {
        tracking = track;
        var handle = bind(this);
        // The frames before Dispose let polled bindings read and write, so the release is tested
        // on a binding that has worked.
        Host.Tick(2);
        handle.Dispose();
        Host.Tick();
        released.Add(handle);
        if (track) handles.Add(new WeakReference(handle));
    }

    /// <summary>
    /// The class constraint matters: a value type would be boxed, and the weak reference would
    /// watch the box instead of the value.
    /// </summary>
    private T Track<T>(T thing) where T : class
    {
        if (tracking) made.Add(new WeakReference(thing));
        return thing;
    }

    /// <summary>
    /// Built at run time, because a literal is interned and would stay alive whatever the binding
    /// does.
    /// </summary>
    private string Text() => Track(new string('v', 100));

    private WatchedModel<T> Model<T>(T value) => Track(new WatchedModel<T>(this, value));

    private WatchedItems<T> Items<T>(params T[] items) => Track(new WatchedItems<T>(this, items));

    private PolledList Polled(params string[] items) => Track(new PolledList(this, items));

    /// <summary>
    /// Serves as the item-to-text function of an option list, so turning an item into text counts
    /// as a read.
    /// </summary>
    private string Locate(string item)
    {
        reads++;
        return item;
    }

    /// <summary>A model that counts who listens to it and how often it is read.</summary>
    private sealed class WatchedModel<T>(LifetimeTests test, T value) : IReactiveProperty<T>
    {
        private readonly ReactiveProperty<T> held = new(value);

        /// <summary>
        /// Access through this property is not counted; reads goes up in Get, the path that polled
        /// bindings take.
        /// </summary>
        public T Value
        {
            get => held.Value;
            set => held.Value = value;
        }

        public T Get()
        {
            test.reads++;
            return Value;
        }

        public void Set(T value) => Value = value;

        /// <summary>
        /// The delegates passed on have this model as their target, so a binding that keeps either
        /// of them keeps the model alive too.
        /// </summary>
        public IDisposable Accessors(ToAccessors<T> bind) => bind(Get, Set, BindingTypes.Default);

        /// <summary>
        /// The inner subscription is made before Counted runs, so one that throws is not counted.
        /// </summary>
        public IDisposable Subscribe(IObserver<T> observer) => Counted(test, held.Subscribe(observer));
    }

    private sealed class WatchedItems<T>(LifetimeTests test, T[] items) : IReadOnlyReactiveCollection<T>
    {
        private readonly ReactiveCollection<T> held = [.. items];

        public IObservable<(int Index, T Value)> Added => Counting(held.Added);
        public IObservable<(int Index, T OldValue, T NewValue)> Replaced => Counting(held.Replaced);
        public IObservable<(int Index, T Value)> Removed => Counting(held.Removed);
        public int Count => held.Count;
        public T this[int index] => held[index];

        public IEnumerator<T> GetEnumerator() => held.GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        /// <summary>
        /// Create defers the work: reading Added, Replaced or Removed counts nothing, and each
        /// subscription to one of them counts once.
        /// </summary>
        private IObservable<TEvent> Counting<TEvent>(IObservable<TEvent> events) =>
            System.Reactive.Linq.Observable.Create<TEvent>(observer => Counted(test, events.Subscribe(observer)));
    }

    /// <summary>A plain list whose count, which an option list polls, is counted as a read.</summary>
    private sealed class PolledList(LifetimeTests test, string[] items) : Collection<string>([.. items]), ICollection<string>
    {
        /// <summary>
        /// Naming ICollection again in the base list lets this explicit version replace the
        /// inherited one for callers that use the interface. The Count inside is the public one of
        /// Collection, so the getter does not call itself.
        /// </summary>
        int ICollection<string>.Count
        {
            get
            {
                test.reads++;
                return Count;
            }
        }
    }

    private static IDisposable Counted(LifetimeTests test, IDisposable subscription)
    {
        test.observers++;
        // Disposable.Create runs its action once at most, so disposing twice cannot push observers
        // below the true number.
        return Disposable.Create(() =>
        {
            test.observers--;
            subscription.Dispose();
        });
    }

    private sealed class InputOnly : IFilter<string>
    {
        public IObservable<string> InputFilter(IObservable<string> inputStream) => inputStream;

        /// <summary>
        /// Throws when the binding asks for the stream, before any value flows through it.
        /// </summary>
        public IObservable<string> OutputFilter(IObservable<string> outputStream) => throw new NotSupportedException();
    }

    private sealed class Idle : State;
}
