/*
 * Builds the honor-wall POSTs as routines for HonorWallInternal to start. The 0 each passes as
 * time-out makes Post use DefaultTimeout.
 */
using HalvexSDK;
using Ringside.Engine.Net;

namespace HalvexSocial.HonorWalls;

/// <summary>The two honor-wall requests.</summary>
public sealed class HonorWallOps : GenericResponseOps
{
    public IEnumerator<Wait> GetHonors(
        Action<GenericResponse<HonorWallResponse>>? onResponse,
        Action<HttpCall>? onFailedResponse,
        Action<string>? onError
    ) => Post(Endpoints.HonorWallEp, new SocialBaseData(), onResponse, onError, 0, onFailedResponse);

    /// <summary>
    /// The address is the same for each honor; only the id in the body tells them apart. Address
    /// and body are settled at this call, not when the routine starts.
    /// </summary>
    public IEnumerator<Wait> GrantHonor(
        int honorId,
        Action<GenericResponse<HonorWallGrantResponse>>? onResponse,
        Action<HttpCall>? onFailedResponse,
        Action<string>? onError
    ) =>
        Post(
            Endpoints.HonorWallGrantEp,
            new HonorWallGrantRequest { id = honorId },
            onResponse,
            onError,
            0,
            onFailedResponse
        );
}
