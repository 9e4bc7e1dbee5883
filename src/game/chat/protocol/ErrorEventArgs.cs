namespace HalvexSocial.Chat;

/// <summary>A failure worth showing: a short title and what went wrong.</summary>
public sealed class ErrorEventArgs : EventArgs
{
    public string? Title { get; set; }

    public string? Message { get; set; }
}
