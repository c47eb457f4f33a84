namespace Forecourt.Platform;

/// <summary>The store's leave to show its review form once.</summary>
public sealed class ReviewInfo;

/// <summary>The store's own review form. Its tasks never fail: they answer null or false instead.</summary>
public interface IInAppReview
{
    Task<ReviewInfo?> RequestInfo();

    Task<bool> Launch(ReviewInfo info);
}

/// <summary>A desktop has no review form, so the game falls back on the store page.</summary>
public sealed class NoInAppReview : IInAppReview
{
    public Task<ReviewInfo?> RequestInfo() => Task.FromResult<ReviewInfo?>(null);

    public Task<bool> Launch(ReviewInfo info) => Task.FromResult(false);
}
