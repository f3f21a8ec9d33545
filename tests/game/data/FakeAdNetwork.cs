/*
 * Stands in for an ad network so that a test decides when a load ends, a reward is earned or an ad
 * closes. The game creates ads through Create, and the test reaches the same objects through the
 * indexer to raise their events and read their state. Everything runs synchronously on the
 * caller's thread.
 */
namespace Corvel.Game.Tests;

/// <summary>A network whose ads do nothing until a test raises their events.</summary>
internal sealed class FakeAdNetwork : IAdNetwork
{
    /// <summary>
    /// Holds one ad per format. A later Create takes over the entry, but a test that kept the older
    /// ad can still use it.
    /// </summary>
    private readonly Dictionary<AdFormat, Ad> newest = [];

    public string SdkKey { get; set; } = "";

    public IReadOnlyList<string> TestDevices { get; set; } = [];

    /// <summary>
    /// Throws if the game has created no ad of this format yet.
    /// </summary>
    public Ad this[AdFormat format] => newest[format];

    public void Initialize(Action completed) => completed();

    public IAd Create(AdFormat format, string unitId) => newest[format] = new Ad();

    /// <summary>An ad that counts its loads.</summary>
    internal sealed class Ad : IAd
    {
        public event Action? Loaded, LoadFailed, DisplayFailed, RewardEarned, Closed;

        /// <summary>
        /// Empty accessors accept handlers and drop them, since no test raises this event.
        /// </summary>
        public event Action? Displayed { add { } remove { } }

        public event Action? Clicked { add { } remove { } }

        public event Action<AdPayment>? Paid;

        public bool IsLoaded { get; private set; }

        public bool IsShown { get; private set; }

        public int Loads { get; private set; }

        public IDictionary<string, string> Extras { get; } = new Dictionary<string, string>();

        public Color Background { get; set; }

        public void Load() => Loads++;

        /// <summary>
        /// Shows the ad whether or not it is loaded; that check is left to the game code under
        /// test.
        /// </summary>
        public void Show() => (IsShown, IsLoaded) = (true, false);

        public void Hide() => IsShown = false;

        public void Dispose() => Hide();

        /// <summary>
        /// The state is set before the event is raised, so a handler that reads IsLoaded sees the
        /// new value.
        /// </summary>
        public void FinishLoad(bool success = true) => ((IsLoaded = success) ? Loaded : LoadFailed)?.Invoke();

        public void FailToDisplay() => DisplayFailed?.Invoke();

        public void Earn() => RewardEarned?.Invoke();

        /// <summary>
        /// Only raises the event; IsShown stays true until Hide or Dispose.
        /// </summary>
        public void Close() => Closed?.Invoke();

        public void Pay(long micros) => Paid?.Invoke(new AdPayment(micros, "EUR", 3, "partner", "top"));
    }
}
