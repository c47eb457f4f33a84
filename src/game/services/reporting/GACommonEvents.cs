/*
 * Holds the names under which ad events and user properties go to analytics. GAManager's ad
 * handlers import the event names and pair each with its parameters. The strings are the identity
 * of the recorded data, so a changed value starts a new series there instead of renaming the old
 * one.
 */
namespace Norra.Firebase.Analytics;

public static class GACommonEvents
{
    public const string AdAppopenImpression = "ad_appopen_impression";
    public const string AdBannerImpression = "ad_banner_impression";
    /// <summary>
    /// The two call events carry a placement, while the other ad events carry an ad unit name.
    /// </summary>
    public const string AdInterCall = "ad_inter_call";
    public const string AdInterLoadFail = "ad_inter_load_fail";
    public const string AdInterLoadSuccess = "ad_inter_load_success";
    public const string AdInterShowFail = "ad_inter_show_fail";
    public const string AdInterShowSuccess = "ad_inter_show_success";
    public const string AdInterClick = "ad_inter_click";
    public const string AdInterImpression = "ad_inter_impression";
    public const string AdMrecImpression = "ad_mrec_impression";
    public const string AdNativeLoadFail = "ad_native_load_fail";
    public const string AdNativeLoadSuccess = "ad_native_load_success";
    public const string AdNativeImpression = "ad_native_impression";
    public const string AdRewardedCall = "ad_rewarded_call";
    public const string AdRewardedLoadFail = "ad_rewarded_load_fail";
    public const string AdRewardedLoadSuccess = "ad_rewarded_load_success";
    public const string AdRewardedShowFail = "ad_rewarded_show_fail";
    public const string AdRewardedShowSuccess = "ad_rewarded_show_success";
    public const string AdRewardedClick = "ad_rewarded_click";
    public const string AdRewardedImpression = "ad_rewarded_impression";
    /// <summary>
    /// Sent when the reward is received, apart from the show success, so the two can differ in
    /// number.
    /// </summary>
    public const string AdRewardedComplete = "ad_rewarded_complete";
}

public static class GACommonProperties
{
    public const string UserLevel = "user_level";
    /// <summary>
    /// At 24 characters this is as long as Firebase lets the name of a user property be.
    /// </summary>
    public const string CountRewardedAdViewed = "count_rewarded_ad_viewed";
    public const string UserSoundOn = "user_sound_on";
    public const string UserPaided = "user_paided";
}
