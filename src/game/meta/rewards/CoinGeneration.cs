namespace Corvel.Game;

/// <summary>Makes coins burst from one place and fly to another. Flights may overlap: each keeps its own count and callbacks.</summary>
public sealed class CoinGeneration : Component
{
    private const float CoinSize = 84;

    /// <summary>Shown while any coin flies.</summary>
    public SceneObject? overlay;

    public required Template coinPrefab;
    public SceneObject? from, to;
    public int numberCoin = 10;

    /// <summary>The longest pause before each coin, in milliseconds.</summary>
    public int delay = 70;

    /// <summary>Seconds of the burst, and of the flight that follows it.</summary>
    public float durationNear = 0.3f, durationTarget = 0.5f;

    public Func<float, float> easeNear = Ease.OutCubic, easeTarget = Ease.InCubic;
    public float scale = 1;

    private int flights;

    /// <summary>Adds a layer for coins that look like <paramref name="coin"/>.</summary>
    public static CoinGeneration AddTo(SceneObject parent, string name, Sprite coin, SceneObject to) =>
        parent.AddUi(name, Place.Fill()).Add(new CoinGeneration
        {
            to = to,
            coinPrefab = new Template("FlyingCoin", root =>
            {
                root.Add<UiRect>().Place = Place.Sized(CoinSize, CoinSize);
                root.Add(new Image { Sprite = coin, KeepAspect = true });
            }),
        });

    public void SetNumberCoin(int count) => numberCoin = count;

    /// <summary>A missing end, or a negative count, keeps the one from before.</summary>
    public void GenerateCoin(
        Action? moveOneCoinDone, Action? moveAllCoinDone, SceneObject? from = null, SceneObject? to = null, int numberCoin = -1)
    {
        (this.from, this.to) = (from ?? this.from, to ?? this.to);
        if (numberCoin >= 0) this.numberCoin = numberCoin;
        Fly(this.from!.Transform, this.to!.Transform, this.numberCoin, moveOneCoinDone, moveAllCoinDone).Forget();
    }

    protected override void OnStart() => overlay?.SetActive(flights > 0);

    private async Task Fly(Transform start, Transform end, int count, Action? oneDone, Action? allDone)
    {
        flights++;
        overlay?.SetActive(true);
        var numberCoinMoveDone = 0;
        if (count == 0) Finish();
        for (var i = 0; i < count; i++)
        {
            await Await.Seconds(Rng.Cosmetic.Range(0, delay) / 1000f, this);
            Launch(start.Position, end, Land);
        }

        void Land()
        {
            oneDone?.Invoke();
            if (++numberCoinMoveDone == count) Finish();
        }

        void Finish()
        {
            flights--;
            overlay?.SetActive(flights > 0);
            allDone?.Invoke();
        }
    }

    private void Launch(Vector2 start, Transform end, Action landed)
    {
        SoundManager.Play(sounds => sounds.coinMove);
        var coin = coinPrefab.Instantiate(SceneObject).Transform;
        (coin.Position, coin.LocalScale) = (start, new Vector2(scale));
        coin.MoveTo(start + Rng.Cosmetic.InsideUnitCircle() * Screen.UnitsPerWorldUnit, durationNear).Eased(easeNear).OnComplete(() =>
            coin.MoveTo(end.Position, durationTarget).Eased(easeTarget).OnComplete(coin.SceneObject.Destroy).OnComplete(landed));
    }
}
