using Ringside.Engine.Json;

namespace HalvexSDK;

/// <summary>What the publisher's service says when a session opens. A section that is missing reads as an empty one.</summary>
public sealed class OpenResponse
{
    public AdConfig ad_config = new();
    public InternalConfig internal_config = new();
    public SegmentConfig segment_config = new();
    public bool gdpr_required;
    public TermsOfServiceResponse terms_of_service = new();

    internal static OpenResponse? Parse(string json) => RecordJson.Read<OpenResponse>(json);
}

public sealed class InternalConfig
{
    public bool ads_disabled;
    public bool dynamic_events_enabled;
}

public sealed class TermsOfServiceResponse
{
    public string version = "";
    public string url = "";
}
