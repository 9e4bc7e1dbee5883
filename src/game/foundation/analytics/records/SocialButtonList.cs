namespace HalvexSDK;

/// <summary>The publisher's list of links to its social pages.</summary>
public sealed class SocialButtonList
{
    public List<SocialButtonData> buttons = [];
}

public sealed class SocialButtonData
{
    public string name = "";
    public string url = "";
    public bool active;
    public int reward;
}
