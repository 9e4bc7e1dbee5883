namespace Ringside.Content.Boxers;

public enum StrikeZone
{
    Head,
    Body,
}

/// <summary>A ball, riding on its object, that punches of its zone home in on from whoever faces it.</summary>
public sealed class StrikeSpot : Component
{
    public required StrikeZone Zone { get; init; }

    /// <summary>In its object's space.</summary>
    public Vector3 Center { get; set; }

    public float Radius { get; set; }

    internal static Roster<StrikeSpot> All { get; } = new();

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}
