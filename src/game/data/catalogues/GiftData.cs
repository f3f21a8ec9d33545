namespace Corvel.Game;

/// <summary>The prizes of the Christmas gift days, in day order.</summary>
public sealed record GiftData(IReadOnlyList<DayGiftData> dayGiftDatas)
{
    public static GiftData Catalogue => Content.Load("day-gifts.yaml", file => new GiftData(file.Rows((day, _) =>
        new DayGiftData(day.Optional("coins")?.Int ?? 0, day.Optional("socks")?.Int ?? 0, day.Optional("hero")?.Int ?? 0))));
}

/// <summary>One day's prize. An <paramref name="idSkin"/> of 0 or less means no skin.</summary>
public sealed record DayGiftData(int coin, int socks, int idSkin);
