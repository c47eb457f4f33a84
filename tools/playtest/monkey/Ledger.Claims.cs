namespace Forecourt.Workbench;

// What the player has been seen to earn, and has not been paid yet. The amounts restate the rules on purpose.
internal sealed partial class Ledger
{
    private const string Income = "incomes";
    private const string Order = "orders";
    private const string Absence = "offline rewards";
    private const string PoorGift = "gifts when poor";
    private const string OfferedMoney = "offered money";
    private const int OnlineSecondsPerTier = 300;

    // The game may pay for as much as a minute of play, from before a kill and from its own start, as time away.
    private const int PlayPaidAsAway = 60;

    private static readonly int[] Rolls = [2, 3, 5];

    /// <summary>For each claim, the ways in which it may be paid.</summary>
    private readonly Dictionary<string, Payment[]> claims = [];

    private readonly HashSet<string> shown = [];
    private float? nextIncomeAt;
    private long closedUnpaid;
    private CharacterType offeredSkin;
    private FullScreenAdView? lastVideo;
    private int videosUnspent;

    private string OpenWays => string.Join(", ", claims.Values.SelectMany(ways => ways).Select(way => $"{way.For} {way.Amount}"));

    public void BeginLaunch()
    {
        claims.Clear();
        shown.Clear();
        (nextIncomeAt, videosUnspent) = (null, 0);
    }

    /// <summary>
    /// Adds the seconds from the last frame seen to the first frame of a new launch: the time that the game was closed.
    /// The first launch may be paid for the absence that its save holds.
    /// </summary>
    private void CountTimeClosed()
    {
        var now = GameHelper.CurrentTimeInSecond;
        var left = time != 0 ? time : Progress.Data.exitTime != 0 ? Progress.Data.exitTime : now;
        closedUnpaid += Math.Max(0, now - left);
    }

    private static T? Open<T>(CanvasID id)
        where T : UICanvas => UIManager.ins.Find(id) is T { Object.Active: true } screen ? screen : null;

    private void OpenClaims()
    {
        var (save, level) = (Progress.Data, Progress.Data.currentShowroom + 1);
        if (Services.Get<AdStage>().FullScreen is { Kind: AdKind.Rewarded, IsOver: true } video && video != lastVideo)
            (lastVideo, videosUnspent) = (video, 1);

        if (Time.Now + 1 >= (nextIncomeAt ??= Time.Now))
            (claims[Income], nextIncomeAt) = ([], nextIncomeAt + 60);

        // The stands may change in the very frame that they pay.
        if (claims.ContainsKey(Income))
            claims[Income] = [new(Income, save.currentMPM), new(Income, (before ?? save).currentMPM)];

        if (Appears(Order, Open<CanvasResult>(CanvasID.CanvasResult)) is { } result)
        {
            Payment Rolled(int roll) => new(Order, (long)MathF.Ceiling((roll - 1 + result.multi) * result.baseProfit), roll > 1);
            claims[Order] = [Rolled(1), .. Rolls.Select(Rolled)];
        }

        if (Appears(PoorGift, Open<CanvasPoor>(CanvasID.CanvasPoor)) is not null)
            claims[PoorGift] = [new(PoorGift, 1000 * level, NeedsVideo: true)];

        if (Appears(Absence, Open<CanvasOfflineRw>(CanvasID.CanvasOfflineRw)) is { } offline)
        {
            // No minute is paid for twice, and none that was played.
            var minutes = (closedUnpaid + PlayPaidAsAway) / 60;
            var amount = Math.Min(offline.totalRw, save.currentMPM * (long)Math.Min(minutes, 4 * 60));
            claims[Absence] = [new(Absence, amount), new(Absence, 2 * amount, NeedsVideo: true)];
        }

        var sale = Open<CanvasSale>(CanvasID.CanvasSale);
        if (Appears(OfferedMoney, sale is { moneyObject.Active: true } ? sale : null) is not null)
            claims[OfferedMoney] = [new(OfferedMoney, 20000 * level, NeedsVideo: true)];

        if (sale is { skinObject.Active: true })
            offeredSkin = sale.chosenSk.skinType;
    }

    /// <summary>The screen, in the first frame of each showing.</summary>
    private T? Appears<T>(string name, T? screen)
        where T : UICanvas
    {
        if (screen is null)
            shown.Remove(name);

        return screen is not null && shown.Add(name) ? screen : null;
    }

    private void Pay(Payment payment)
    {
        claims.Remove(payment.For);
        if (payment.For == Absence)
            closedUnpaid = 0;

        if (payment.NeedsVideo)
            SpendVideos(1, $"{payment.For} with a video");
        else
            reached.Note(payment.For);
    }

    private void SpendVideos(int count, string on)
    {
        if (count <= 0)
            return;

        reached.Note(on, count);
        if ((videosUnspent -= count) < 0)
            throw new MonkeyFault($"More was granted than videos were watched: {on}.");
    }

    private readonly record struct Payment(string For, long Amount, bool NeedsVideo = false);
}
