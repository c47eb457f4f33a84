namespace Forecourt.Workbench;

/// <summary>The lists have one figure for each showroom that was completed.</summary>
/// <param name="Minutes">On the wall clock. The first includes loading, and each the upgrade that ends it.</param>
/// <param name="MostOrdersBetweenPurchases">A purchase is a group or a car that was paid for with money.</param>
/// <param name="StandsShare">Of all the money that was earned.</param>
public sealed record CareerReport(
    bool Finished, List<double> Minutes, int MostOrdersBetweenPurchases, int Orders, double StandsShare,
    List<int> LiveTweens, List<int> Objects, List<double> ManagedMb, List<double> TextureMb);

/// <summary>Watches a career from its first moment, and writes down every purchase.</summary>
public sealed class CareerDiary(Playtest game, TextWriter output)
{
    // A frame short of the stands' minute.
    private const float IncomeSeconds = 59.9f;
    private const double BytesPerMb = 1024 * 1024;

    private readonly DateTimeOffset start = game.WallClock.GetUtcNow();
    private readonly List<double> minutes = [];
    private readonly List<double> managedMb = [];
    private readonly List<int> liveTweens = [];
    private readonly List<int> objects = [];
    private readonly List<double> textureMb = [];
    private long earned;
    private long earnedByStands;
    private int balance;
    private int orders;
    private int ordersAtPurchase;
    private int mostOrders;
    private double purchasedAt;
    private double showroomBeganAt;
    private float incomePaidAt = float.MinValue;

    public int ShowroomsCompleted => minutes.Count;

    /// <summary>How many bytes of textures the drawing holds, where frames are drawn.</summary>
    public Func<long>? TextureBytes { get; init; }

    public double MinutesSincePurchase => Now - purchasedAt;

    private double Now => (game.WallClock.GetUtcNow() - start).TotalMinutes;

    /// <summary>To be called once the save is loaded.</summary>
    public void WatchMoney()
    {
        balance = game.Save.currentMoney;
        EventManager.Connect(Events.CHANGE_MONEY, OnMoneyChanged);
    }

    /// <summary>Counts what the game holds while a showroom is full.</summary>
    public void TakeStock()
    {
        // That list is the playtest's, not the game's.
        game.Voices.Clear();
        liveTweens.Add(Tween.LiveCount);
        objects.Add(Scenes.Kept.Tree().Count() + Scenes.Newest.Tree().Count());
        managedMb.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMb, 1));
        if (TextureBytes is { } textureBytes)
            textureMb.Add(Math.Round(textureBytes() / BytesPerMb, 1));
    }

    public void EndShowroom()
    {
        minutes.Add(Math.Round(Now - showroomBeganAt, 1));
        showroomBeganAt = Now;
        output.WriteLine($"{Now,6:F1} min: showroom {ShowroomsCompleted} is complete");
    }

    public CareerReport Report() => new(
        ShowroomsCompleted == MapManager.Placements.Count, minutes, mostOrders, orders,
        Math.Round((double)earnedByStands / Math.Max(1, earned), 2), liveTweens, objects, managedMb, textureMb);

    private void OnMoneyChanged()
    {
        var change = game.Save.currentMoney - balance;
        (balance, orders) = (game.Save.currentMoney, game.Save.finishCarCount);
        if (change < 0)
            NotePurchase(-change);
        else
            earned += change;

        // The amount alone would not do: an order or a gift may happen to pay the same.
        if (change == game.Save.currentMPM && Time.Now - incomePaidAt > IncomeSeconds)
            (earnedByStands, incomePaidAt) = (earnedByStands + change, Time.Now);
    }

    private void NotePurchase(int price)
    {
        var wait = orders - ordersAtPurchase;
        (mostOrders, ordersAtPurchase, purchasedAt) = (Math.Max(mostOrders, wait), orders, Now);
        output.WriteLine($"{Now,6:F1} min: paid {price,6} after {wait} orders; the stands earn {game.Save.currentMPM} a minute");
    }
}
