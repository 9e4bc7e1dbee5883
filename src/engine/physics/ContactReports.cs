using Jitter2.Dynamics;

namespace Ringside.Engine.Physics;

/// <summary>Adds up the contacts of listening bodies over a step's substeps, and hands them out once it is over.</summary>
internal static class ContactReports
{
    private static readonly Dictionary<ulong, Collider> ColliderOfShape = [];
    private static List<Contact> _current = new(64);
    private static List<Contact> _previous = new(64);

    static ContactReports() =>
        StaticState.OnEnd(
            Lifetime.Scene,
            () =>
            {
                _current.Clear();
                _previous.Clear();
            }
        );

    public static void Register(Collider collider) => ColliderOfShape.Add(collider.ShapeId, collider);

    public static void Unregister(Collider collider) => ColliderOfShape.Remove(collider.ShapeId);

    public static void Gather()
    {
        foreach (var body in PhysicsWorld.Bodies)
        {
            if (!body.HasListeners)
                continue;
            foreach (var arbiter in body.Native!.Contacts)
            {
                ref var pair = ref arbiter.Handle.Data;
                var used = pair.UsageMask | (pair.UsageMask >> 4);
                if ((used & ContactData.MaskContact0) != 0)
                    Add(body, arbiter, pair.Contact0);
                if ((used & ContactData.MaskContact1) != 0)
                    Add(body, arbiter, pair.Contact1);
                if ((used & ContactData.MaskContact2) != 0)
                    Add(body, arbiter, pair.Contact2);
                if ((used & ContactData.MaskContact3) != 0)
                    Add(body, arbiter, pair.Contact3);
            }
        }
    }

    public static void Deliver()
    {
        (_current, _previous) = (_previous, _current);
        _current.Clear();
        // The solver finds them in an order that differs from run to run.
        SortByShapes(_previous);
        foreach (var contact in _previous)
        {
            // An earlier listener may have removed either side.
            if (contact.Own.IsActiveAndEnabled && contact.Other.IsActiveAndEnabled)
                contact.Own.Body?.Report(contact);
        }
    }

    private static void Add(Body body, Arbiter arbiter, in ContactData.Contact point)
    {
        // The solver also keeps points that are merely near, or that a fast body is predicted to reach.
        if (point.Impulse <= 0f)
            return;

        var key = arbiter.Handle.Data.Key;
        var (own, other) = (ColliderOfShape[key.Key1], ColliderOfShape[key.Key2]);
        if (own.Body != body)
            (own, other) = (other, own);
        var isFirst = arbiter.Body1 == body.Native;
        var push = (Vector3)point.Normal * (isFirst ? 1f : -1f);

        var index = IndexOf(_current, own, other);
        if (index >= 0)
        {
            _current[index] = _current[index] with { Impulse = _current[index].Impulse + push * point.Impulse };
            return;
        }
        _current.Add(
            new()
            {
                Own = own,
                Other = other,
                Point = isFirst
                    ? arbiter.Body2.Position + point.RelativePosition2
                    : arbiter.Body1.Position + point.RelativePosition1,
                Normal = -push,
                Impulse = push * point.Impulse,
                RelativeVelocity = body.VelocityBeforeStep - (other.Body?.VelocityBeforeStep ?? Vector3.Zero),
                IsNew = IndexOf(_previous, own, other) < 0,
            }
        );
    }

    // A step holds a few contacts, one for each pair of colliders, so the order is whole and any sort finds the same.
    // Sorted here by insertion: the runtime's sort of a list of structs would be compiled at the first contact, in the
    // middle of play, where what the game compiles ahead does not reach.
    private static void SortByShapes(List<Contact> contacts)
    {
        for (var i = 1; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            var at = i;
            for (; at > 0 && Precedes(contact, contacts[at - 1]); at--)
                contacts[at] = contacts[at - 1];
            contacts[at] = contact;
        }
    }

    private static bool Precedes(in Contact a, in Contact b) =>
        a.Own.ShapeId != b.Own.ShapeId ? a.Own.ShapeId < b.Own.ShapeId : a.Other.ShapeId < b.Other.ShapeId;

    private static int IndexOf(List<Contact> contacts, Collider own, Collider other)
    {
        for (var i = 0; i < contacts.Count; i++)
        {
            if (contacts[i].Own == own && contacts[i].Other == other)
                return i;
        }
        return -1;
    }
}
