namespace HalvexSDK;

/// <summary>
/// The way to an outside service. The core takes on every adapter that is listed in
/// <see cref="GameDefinition.Assets"/>, and any that is handed to <see cref="HalvexCore.AddAdapters"/>.
/// </summary>
public interface IHalvexAdapter;
