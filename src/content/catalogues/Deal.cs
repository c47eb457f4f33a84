namespace Forecourt.Content;

/// <summary>How a car or a skin is obtained, in the words that the tables use.</summary>
internal readonly record struct Deal(Currency Currency, int MoneyAmount = 0, int AdAmount = 0, bool IsDaily = false)
{
    public static readonly Deal Free = new(Currency.FREE);

    /// <summary>The daily calendar names its own gifts; this only tells the player where to look.</summary>
    public static readonly Deal DailyGift = new(Currency.EVENT, IsDaily: true);

    /// <summary>The online-time rewards name their own gifts; this only tells the player where to look.</summary>
    public static readonly Deal OnlineGift = new(Currency.EVENT);

    /// <summary>Claimed once its three limited parts have been won on the car line.</summary>
    public static readonly Deal Limited = new(Currency.LIMITED);

    public static Deal Money(int price) => new(Currency.MONEY, MoneyAmount: price);

    public static Deal Videos(int count) => new(Currency.AD, AdAmount: count);
}
