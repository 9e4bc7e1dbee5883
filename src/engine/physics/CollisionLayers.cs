namespace Ringside.Engine.Physics;

/// <summary>What kind of thing a collider is. Two collide only when each accepts the other's layer.</summary>
[Flags]
public enum CollisionLayers
{
    None = 0,
    Scenery = 1,
    Character = 2,
    Prop = 4,
    Debris = 8,
    All = Scenery | Character | Prop | Debris,
}
