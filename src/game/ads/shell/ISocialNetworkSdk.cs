namespace CommonPackageFiles;

/// <summary>The social network's SDK, which the program lists among its assets.</summary>
public interface ISocialNetworkSdk
{
    bool IsInitialized { get; }

    /// <param name="onInitComplete">Called once it has tried, whether or not it succeeded.</param>
    /// <param name="onGameShown">Called with whether the game is shown, when the SDK covers or uncovers it.</param>
    void Init(Action onInitComplete, Action<bool> onGameShown);

    /// <summary>Tells the network that the app was opened.</summary>
    void ActivateApp();
}
