using System.Text.Json.Serialization;
using HalvexSDK;

namespace HalvexSocial;

/// <summary>The envelope of every request to the social server, filled once when it is built.</summary>
/// <exception cref="InvalidOperationException">There is no <see cref="HalvexCore"/>.</exception>
public class SocialBaseData : BaseData
{
    public SocialBaseData()
    {
        FillBaseData(HalvexCore.Require().GetCurrentSession().start_time);
        requestId = Utils.Timestamp();
    }

    [JsonPropertyName("request_id")]
    public long requestId;
}
