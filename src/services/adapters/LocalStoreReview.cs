using CommonPackageFiles;

namespace Ringside.Services;

/// <summary>The store's review flow, kept on the machine: it is always available, and the player always leaves it.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    private const string Service = "store-review";

    public int Launches { get; private set; }

    public void RequestReviewFlow(Action<ReviewInfo?, ReviewErrorCode> onCompleted)
    {
        ServiceLog.Shared.Write(Service, "review flow requested");
        Later.Run(() => onCompleted(new("local-review"), ReviewErrorCode.NoError));
    }

    public void LaunchReviewFlow(ReviewInfo info, Action<ReviewErrorCode> onCompleted)
    {
        Launches++;
        ServiceLog.Shared.Write(Service, "review flow launched");
        Later.Run(() => onCompleted(ReviewErrorCode.NoError));
    }
}
