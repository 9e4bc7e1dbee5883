/*
 * Runs the honor-wall requests in the frame loop and turns each outcome into a callback: a 200 or
 * 201 ends in onSuccess, a refusal's decoded message in onFailed, and other failures in onError.
 */
namespace HalvexSocial.HonorWalls;

/// <summary>Turns the honor wall's callbacks into requests. It keeps nothing.</summary>
public sealed class HonorWallInternal : SocialDataStore
{
    private static HonorWallInternal? _instance;

    private readonly HonorWallOps _honorWallOps = new();

    /// <summary>
    /// HonorWall drops its reference at the same point; if only one were cleared, an instance from
    /// the ended run would live on.
    /// </summary>
    static HonorWallInternal() => StaticState.OnEnd(Lifetime.Run, () => _instance = null);

    public static HonorWallInternal GetInstance() => _instance ??= new();

    /// <summary>A 201 answers no list.</summary>
    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        StartOnCore(
            _honorWallOps.GetHonors(
                response => HandleResponse(response, onSuccess, onError),
                ReportRefusal(onFailed),
                onError
            )
        );

    /// <summary>
    /// The lambda discards the answer, so a 200 and a 201 look alike to the caller.
    /// </summary>
    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        StartOnCore(
            _honorWallOps.GrantHonor(
                honorId,
                response => HandleResponse(response, _ => onSuccess?.Invoke(), onError),
                ReportRefusal(onFailed),
                onError
            )
        );
}
