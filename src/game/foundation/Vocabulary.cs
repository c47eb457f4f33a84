/*
 * Gathers the fixed strings that the game shares with scene tags, animation states, ad placements
 * and analytics, plus a list of display names. The constants are matched by their text, so a
 * changed value must change on the other side too. As const values they are copied into the code
 * that uses them at compile time, so an assembly that refers to them must be rebuilt after a
 * change.
 */
namespace Forecourt.Game;

/// <summary>The tags that trigger zones look for.</summary>
public static class TagUtility
{
    /// <summary>
    /// String comparison is case-sensitive by default, so the capital letter is part of the tag.
    /// </summary>
    public const string PLAYER = "Player";
    public const string TRIGGER = "Trigger";
}

/// <summary>The characters' animation states.</summary>
public static class AnimUtility
{
    /// <summary>
    /// Each numbered variant is a full state name of its own, so another walk or talk needs its own
    /// constant.
    /// </summary>
    public const string CHAR_IDLE = "Idle";
    public const string CHAR_KEYCAP = "Keycap";
    public const string CHAR_SIT1 = "Sit1";
    public const string CHAR_SIT2 = "Sit2";
    public const string CHAR_TALK1 = "Talk1";
    public const string CHAR_TALK2 = "Talk2";
    public const string CHAR_WALK1 = "Walk1";
    public const string CHAR_WALK2 = "Walk2";
    public const string CHAR_WALK3 = "Walk3";
    public const string CHAR_LABOUR1 = "Labour1";
    public const string CHAR_LABOUR2 = "Labour2";
    public const string CHAR_LABOUR3 = "Labour3";
}

/// <summary>Ad placements, and the two analytics events of a purchase with money.</summary>
public static class TrackingTag
{
    public const string INTER_DAILY = "Inter_Daily";
    public const string INTER_NOCAR = "Inter_NoCarForU";
    public const string INTER_POOR = "Inter_NotEnoughMoney";
    public const string INTER_NOTKS = "Inter_NoTksCanvasResult";
    public const string INTER_ONLINE = "Inter_Online";
    public const string INTER_SETTING = "Inter_Setting";
    public const string INTER_UNLOCKCAR = "Inter_UnlockCar";
    public const string INTER_UNLOCKSHOWROOM = "Inter_UnlockShr";
    /// <summary>
    /// Unlike the placements above, these values carry no prefix that tells their kind.
    /// </summary>
    public const string RW_XGOLD = "xGold";
    public const string RW_DAILY = "dailyRw";
    public const string RW_ONLINE = "onlineRw";
    public const string RW_UNLOCKCAR = "unlockCar";
    public const string RW_UNLOCKSKIN = "unlockSkin";
    /// <summary>
    /// The gold_ prefix keeps a purchase with money apart from the rewarded placement for the same
    /// thing, as gold_unlockCar from unlockCar.
    /// </summary>
    public const string GOLD_UNLOCKCAR = "gold_unlockCar";
    public const string GOLD_UNLOCKSKIN = "gold_unlockSkin";
}

/// <summary>Attribution events.</summary>
public static class AFTrackingTag
{
    public const string AF_TUTO_COMPLETE = "af_tutorial_completion";
    public const string AF_INTER_CALL = "af_inters_call_show";
    public const string AF_INTER_PASS_CAPPING = "af_inters_passed_capping_time";
    public const string AF_INTER_AVAILABLE = "af_inters_available";
    public const string AF_INTER_DISPLAYED = "af_inters_displayed";
    public const string AF_INTER_LOAD_FAIL = "af_inters_load_fail";
    /// <summary>
    /// The four rewarded values share only af_rewarded_; a filter on af_rewarded_ad_ would miss the
    /// api_called and displayed events.
    /// </summary>
    public const string AF_RW_ELIGIBLE = "af_rewarded_ad_eligible";
    public const string AF_RW_API_CALLED = "af_rewarded_api_called";
    public const string AF_RW_DISPLAYED = "af_rewarded_displayed";
    public const string AF_RW_COMPLETED = "af_rewarded_ad_completed";
}

/// <summary>
/// The list has 24 names, so valid indexes run from 0 to 23; take the bound from Count.
/// </summary>
public static class NameUtility
{
    /// <summary>Shown above the wandering visitors.</summary>
    public static readonly IReadOnlyList<string> NAME_LIST =
    [
        "Amara", "Benji", "Cleo", "Dario", "Edie", "Felix", "Greta", "Hugo", "Imani", "Jonas", "Kiko", "Lena",
        "Milo", "Nadia", "Otto", "Priya", "Quinn", "Rosa", "Sami", "Tess", "Umar", "Vera", "Wren", "Yuki",
    ];
}
