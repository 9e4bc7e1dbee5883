using _game.Scripts.Fight;
using HalvexSDK;

namespace _game.Scripts.Analytics;

/// <summary>Sends the game's enumerated events, with the player's level. A failure never reaches the caller.</summary>
public static class HalvexEventManager
{
    public static void SendEvent(EventKey eventKey, Params? param = null)
    {
        try
        {
            Halvex.Event(eventKey.ToString(), MatchManager.Instance.GetLevel(), param);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Log.Error($"Failed to Send Event {eventKey}");
        }
    }
}
