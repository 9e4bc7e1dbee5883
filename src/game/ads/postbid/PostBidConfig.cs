namespace PellamGames.Advertisements;

/// <summary>A postbid chain's units in the order in which they load.</summary>
public sealed class PostBidConfig(
    bool postBidEnabled,
    List<PostBidAdUnitState>? units,
    bool disableUnitAfterConsecutiveFailCycles
)
{
    public bool PostBidEnabled { get; } = postBidEnabled;

    public bool DisableUnitAfterConsecutiveFailCycles { get; } = disableUnitAfterConsecutiveFailCycles;

    public List<PostBidAdUnitState> Units { get; } = units ?? [];

    public bool IsFlowActive => PostBidEnabled && Units.Count > 0;
}
