using Jitter2.Dynamics;

namespace Ringside.Engine.Physics;

/// <summary>Who gives way when two bodies meet. Any pair not named here pushes on each other by their masses.</summary>
public enum RightOfWay
{
    Normal,

    /// <summary>It is pushed aside by a body that <see cref="Shoves"/>, and does nothing to it in return.</summary>
    Yields,

    /// <summary>It passes through another that shoves, since neither may be turned from its path.</summary>
    Shoves,
}

/// <summary>Makes the contacts between shoving and yielding bodies act one way only.</summary>
internal static class Shoving
{
    public static void Apply()
    {
        foreach (var body in PhysicsWorld.Bodies)
        {
            if (body.RightOfWay != RightOfWay.Yields)
                continue;
            foreach (var arbiter in body.Native!.Contacts)
            {
                var (other, itsMotion) =
                    arbiter.Body1 == body.Native
                        ? (arbiter.Body2, ContactData.SolveMode.FullBody2)
                        : (arbiter.Body1, ContactData.SolveMode.FullBody1);
                var isShoved = other.Tag is Body { RightOfWay: RightOfWay.Shoves };
                arbiter.Handle.Data.ResetMode(isShoved ? itsMotion : ContactData.SolveMode.None);
            }
        }
    }
}
