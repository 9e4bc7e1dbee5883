using Ringside.Engine.Rendering;

namespace _game.Scripts.Progression;

/// <summary>The look of one piece of gear.</summary>
public sealed class GearViewSo
{
    /// <summary>The id of its item in the catalogue.</summary>
    public required string GearId { get; init; }

    public required Sprite GearIcon { get; init; }
}
