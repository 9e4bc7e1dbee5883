using Common.Runtime.Scripts;

namespace Leaderboard;

/// <summary>A marker of the ladder's scene object; it does nothing.</summary>
public sealed class ScrollerController : Singleton<ScrollerController>;
