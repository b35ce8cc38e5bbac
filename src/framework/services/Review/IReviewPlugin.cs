namespace Tovra.Services;

/// <summary>The phone's own review sheet. It may answer on a thread of its own.</summary>
public interface IReviewPlugin
{
    public const string bridgeClass = "com.rirazavirazo.review.AppReviewBridge";

    void Launch(IReviewListener listener);
}

public interface IReviewListener
{
    public const string listenerClass = "com.rirazavirazo.review.AppReviewListener";

    void onComplete();

    void onFailed();
}
