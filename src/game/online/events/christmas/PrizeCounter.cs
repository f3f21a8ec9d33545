namespace Corvel.Game;

/// <summary>
/// A total that prizes fly into. A prize is credited and saved before it takes off, so nothing that happens on the way can lose
/// or double it: only the number on show lags behind, by what is still in the air.
/// </summary>
public sealed class PrizeCounter(Label label, CoinGeneration flyOut, Func<int> total, Action<int> credit)
{
    private int inFlight;

    public void Refresh() => label.Text = $"{Math.Max(0, total() - inFlight)}";

    /// <param name="pieces">How many fly. Each counts for one as it lands, and the last brings the rest.</param>
    public void Pay(int amount, int pieces, SceneObject from, Action? landed)
    {
        credit(amount);
        DataController.instance.SaveData();
        inFlight += amount;
        flyOut.GenerateCoin(() => Land(1), () =>
        {
            Land(amount - pieces);
            landed?.Invoke();
        }, from, numberCoin: pieces);
    }

    private void Land(int amount)
    {
        inFlight -= amount;
        Refresh();
    }
}
