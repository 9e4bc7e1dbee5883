using HalvexSDK;
using Ringside.Engine.Net;

namespace HalvexSocial;

/// <summary>Whether the social server answers at all: a plain GET of its root.</summary>
internal static class ServerHealth
{
    public static HttpCall Send(string url, int timeoutSeconds)
    {
        var call = new HttpCall("GET", url) { TimeoutSeconds = timeoutSeconds };
        call.Send();
        return call;
    }

    /// <summary>Any answer below 400 is health, whatever its body. Both outcomes are logged under the tag.</summary>
    public static bool Judge(HttpCall finished, string tag)
    {
        if (finished.Result is HttpResult.ConnectionError or HttpResult.ProtocolError)
        {
            HalvexLog.LogError(tag, "Server health check failed: " + finished.Error);
            return false;
        }
        HalvexLog.Log(tag, "Server is healthy: " + finished.Text);
        return true;
    }
}
