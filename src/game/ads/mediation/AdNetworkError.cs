namespace PellamGames.Advertisements;

/// <summary>Why an interstitial failed to load: the message, and the code of the network that was asked.</summary>
public sealed class AdNetworkError(int code, string description)
{
    public string description = description;
    public int code = code;

    public int getErrorCode() => code;

    public int getCode() => code;

    public string getDescription() => description;
}
