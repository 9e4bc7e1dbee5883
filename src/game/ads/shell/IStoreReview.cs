namespace CommonPackageFiles;

public enum ReviewErrorCode
{
    NoError = 0,
    PlayStoreNotFound = 1,
    ErrorRequestingFlow = 2,
    ErrorLaunchingFlow = 3,
}

/// <summary>What the store needs to launch its review flow; only the store reads it.</summary>
public sealed record ReviewInfo(string Token);

/// <summary>The store's in-app review flow, which the program lists among its assets.</summary>
public interface IStoreReview
{
    /// <summary>Answers later, with the information or an error.</summary>
    void RequestReviewFlow(Action<ReviewInfo?, ReviewErrorCode> onCompleted);

    /// <summary>Answers once the player has left the flow.</summary>
    void LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> onCompleted);
}
