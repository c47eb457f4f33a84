namespace Norra;

/// <summary>
/// The tunable settings: the authored asset, overlaid by the player's file, then by this run's remote values, which the
/// file never takes in. The field names are the keys of the file and of the remote configuration.
/// </summary>
public sealed class GameSettings : SingletonAsset<GameSettings>
{
    // Cool-downs, in seconds of game time.
    public int inter_ad_countdown = 20;
    public int appopen_ad_countdown = 20;

    // Which formats go when ads are removed.
    public bool remove_ads_app_open = true;
    public bool remove_ads_banner = true;
    public bool remove_ads_inter = true;
    public bool remove_ads_mrec = true;
    public bool remove_ads_rewarded;
    public bool remove_ads_native = true;

    public bool enable_manual_UMP = true;
    public bool is_require_internet;
    public bool enable_open_ad;
    public bool enable_banner_ad = true;
    public bool enable_mrec_ad = true;
    public bool enable_inter_ad = true;

    // Ad units that replace the built-in ones when not empty.
    public string open_ad_id = "";
    public string mrec_ad_id = "";

    // The rating popup: finished cars before the first offer, between offers, and whether it is offered at all.
    public int level_show_rate = 3;
    public int show_rate_interval = 5;
    public bool show_rate_off_country;

    public bool enable_inter_at_apply;
    public bool enable_gdpr;

    /// <summary>
    /// What makes sense for each whole number, from the file or from the remote configuration: a countdown of an hour at
    /// most, and a rating popup that comes after one car or more. Every whole number of the settings has a range here.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (int Least, int Most)> Ranges = new Dictionary<string, (int, int)>
    {
        [nameof(inter_ad_countdown)] = (0, 3600),
        [nameof(appopen_ad_countdown)] = (0, 3600),
        [nameof(level_show_rate)] = (1, 1000),
        [nameof(show_rate_interval)] = (1, 1000),
    };

    public override string FileName() => "GameSettings.json";

    public override string? Unsuitable(string field, object? value) =>
        value is int number && Ranges.TryGetValue(field, out var range) && (number < range.Least || number > range.Most)
            ? $"{number} is outside {range.Least} to {range.Most}"
            : null;

    protected override void OnLoaded()
    {
        Log.Info("GameSettings: OnLoaded");
        LoadFromPersistentData();
    }
}
