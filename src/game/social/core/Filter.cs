namespace HalvexSocial;

/// <summary>The orders in which the server can sort a list.</summary>
public static class Filter
{
    public const string ByDate = "date";
    public const string ByName = "name";
}
