/*
 * Refuses a pair before its contacts are computed, by layers first and then by bodies.
 */
using Jitter2.Collision;

namespace Ringside.Engine.Physics;

/// <summary>Decides which pairs of colliders may touch.</summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (((ColliderShape)proxyA).Collider, ((ColliderShape)proxyB).Collider);
        // Scenery has no body to ignore, so layers alone decide for it.
        return (a.Layer & b.CollidesWith) != 0
            && (b.Layer & a.CollidesWith) != 0
            && (a.Body is null || b.Body is null || !a.Body.Ignores(b.Body));
    }
}
