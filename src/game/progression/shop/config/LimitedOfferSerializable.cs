namespace _game.Scripts.Shop;

/// <summary>The shop event that an offer belongs to.</summary>
public struct LimitedOfferSerializable
{
    public string m_eventId;

    public readonly string EventId => m_eventId ?? "";
}
