namespace HalvexSDK;

/// <summary>
/// A text made of two others, made again only when they change: for log lines that a poll writes time after time.
/// Safe to use from any thread.
/// </summary>
internal sealed class JoinedText(Func<string, string, string> join)
{
    private Joined? _last;

    public string Of(string first, string second)
    {
        if (_last is { } last && last.First == first && last.Second == second)
            return last.Text;
        var joined = new Joined(first, second, join(first, second));
        _last = joined;
        return joined.Text;
    }

    private sealed record Joined(string First, string Second, string Text);
}
