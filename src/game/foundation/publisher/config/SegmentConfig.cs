namespace HalvexSDK;

/// <summary>The audience segments that ad mediation is told of.</summary>
public sealed class SegmentConfig
{
    public List<SegmentGroup> segments = [];
}

public sealed class SegmentGroup
{
    public string name = "";
    public int segmentId;
    public List<SegmentCategory> categories = [];
}

public sealed class SegmentCategory
{
    public string name = "";
    public int categoryId;

    /// <summary>An expression over the player's counters. An empty one always matches.</summary>
    public string condition = "";
}
