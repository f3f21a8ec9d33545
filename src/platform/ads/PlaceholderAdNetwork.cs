namespace Corvel.Platform;

/// <summary>Stands in for a real network: on a phone that is online its ads load, show a plain card and earn nothing.</summary>
public sealed class PlaceholderAdNetwork(string name, Device device) : IAdNetwork
{
    /// <summary>Seconds that the network takes to answer.</summary>
    private const float Latency = 0.2f;

    public string SdkKey { get; set; } = "";

    public IReadOnlyList<string> TestDevices { get; set; } = [];

    public void Initialize(Action completed) => Delay.Call(Latency, completed, unscaled: true);

    public IAd Create(AdFormat format, string unitId) => new Ad(format, name, device);

    private sealed class Ad(AdFormat format, string network, Device device) : IAd
    {
        private Delay? loading;
        private SceneObject? card;

        public event Action? Loaded, LoadFailed, Displayed, DisplayFailed, Clicked, RewardEarned, Closed;

        public event Action<AdPayment>? Paid;

        public bool IsLoaded { get; private set; }

        public IDictionary<string, string> Extras { get; } = new Dictionary<string, string>();

        public Color Background { get; set; } = Color.Hex("#26222e");

        public void Load()
        {
            if (device.Kind == DeviceKind.Desktop || IsLoaded || loading is { IsPending: true }) return;
            loading = Delay.Call(Latency, FinishLoading, unscaled: true);
        }

        public void Show()
        {
            if (card.Exists()) return;
            if (!IsLoaded)
            {
                DisplayFailed?.Invoke();
                return;
            }

            IsLoaded = format == AdFormat.Banner;
            card = AdCard.Show(format, Background, () => Clicked?.Invoke(), () => RewardEarned?.Invoke(), Close);
            Displayed?.Invoke();
            Paid?.Invoke(new AdPayment(0, "USD", 0, network, format.ToString()));
        }

        public void Hide() => card.IfAlive()?.DestroyNow();

        // A full-screen ad that is showing stays until the player closes it, so that its reward is not lost.
        public void Dispose()
        {
            loading?.Cancel();
            if (format == AdFormat.Banner) Hide();
        }

        private void FinishLoading()
        {
            IsLoaded = device.IsOnline;
            (IsLoaded ? Loaded : LoadFailed)?.Invoke();
        }

        private void Close()
        {
            Hide();
            Closed?.Invoke();
        }
    }
}
