/*
 * Sorts ads by format, for loading, event routing and sizing countdowns.
 */
namespace Forecourt.Platform;

public enum AdKind
{
    AppOpen,
    Banner,
    Interstitial,
    MRec,
    Native,
    Rewarded,
}
