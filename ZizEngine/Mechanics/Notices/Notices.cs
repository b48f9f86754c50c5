/*
 * Sorts a pair's change of contact into one kind of notice and calls the matching interface on the
 * objects concerned. KindFor picks the kind from the pair's state; Deliver takes that kind, checks
 * which sides want it, and passes each through TellSide to Tell, which makes the call.
 */
namespace ZizEngine.Mechanics;

/// <summary>Tells both sides of a pair: each collider's object, then its body's if that is another.</summary>
internal static class Notices
{
    /// <summary>
    /// A pair that was not touching gives an enter kind whatever IsTouching says, so the caller
    /// decides whether there is anything to report. A solid pair with WasTouching true and
    /// IsTouching false gives CollisionExit.
    /// </summary>
    public static NoticeKinds KindFor(Pair pair) => (pair.Kind == PairKind.Trigger, pair.WasTouching, pair.IsTouching) switch
    {
        (true, false, _) => NoticeKinds.TriggerEnter,
        (true, true, true) => NoticeKinds.TriggerStay,
        (true, true, false) => NoticeKinds.TriggerExit,
        (false, false, _) => NoticeKinds.CollisionEnter,
        (false, true, true) => NoticeKinds.CollisionStay,
        (false, true, false) => NoticeKinds.CollisionExit,
    };

    public static void Deliver(Pair pair, NoticeKinds kind)
    {
        // The first receiver may re-parent or switch off the others, so all four are settled beforehand.
        var (a, b) = (pair.A, pair.B);
        var (bodyA, bodyB) = (a.Body?.SceneObject, b.Body?.SceneObject);
        // The kind is a single flag, so a nonzero overlap means that this side listens for it.
        // With Wanted at 9 (TriggerEnter and CollisionEnter), CollisionEnter (8) passes and
        // CollisionStay (16) does not.
        var (tellsA, tellsB) = ((a.Wanted & kind) != 0, (b.Wanted & kind) != 0);
        if (tellsA)
            TellSide(pair.CollisionFor(a), bodyA, kind);
        if (tellsB)
            TellSide(pair.CollisionFor(b), bodyB, kind);
    }

    private static void TellSide(in Collision collision, SceneObject? body, NoticeKinds kind)
    {
        var own = collision.OwnCollider.SceneObject;
        Tell(own, collision, kind);
        // Without the identity check, a collider on the same object as its body would have its
        // listeners told twice.
        if (body is not null && !ReferenceEquals(body, own))
            Tell(body, collision, kind);
    }

    private static void Tell(SceneObject receiver, in Collision collision, NoticeKinds kind)
    {
        var other = collision.Collider;
        // The two flat cases must stand before the wildcard ones, which would match them too. Only
        // the enter kinds have 2D interfaces, so stay and exit notices go through the general ones
        // even for flat colliders.
        switch (kind, other.IsFlat)
        {
            case (NoticeKinds.TriggerEnter, true):
                // The cast relies on IsFlat being true only for a Collider2D. The lambda is static
                // and gets its argument passed in, so no closure is allocated.
                receiver.Notify<ITriggerEnter2D, Collider2D>((Collider2D)other, static (to, it) => to.OnTriggerEnter2D(it));
                break;
            case (NoticeKinds.CollisionEnter, true):
                receiver.Notify<ICollisionEnter2D, Collision>(collision, static (to, it) => to.OnCollisionEnter2D(it));
                break;
            case (NoticeKinds.TriggerEnter, _):
                receiver.Notify<ITriggerEnter, Collider>(other, static (to, it) => to.OnTriggerEnter(it));
                break;
            case (NoticeKinds.TriggerStay, _):
                receiver.Notify<ITriggerStay, Collider>(other, static (to, it) => to.OnTriggerStay(it));
                break;
            case (NoticeKinds.TriggerExit, _):
                receiver.Notify<ITriggerExit, Collider>(other, static (to, it) => to.OnTriggerExit(it));
                break;
            case (NoticeKinds.CollisionEnter, _):
                receiver.Notify<ICollisionEnter, Collision>(collision, static (to, it) => to.OnCollisionEnter(it));
                break;
            case (NoticeKinds.CollisionStay, _):
                receiver.Notify<ICollisionStay, Collision>(collision, static (to, it) => to.OnCollisionStay(it));
                break;
            case (NoticeKinds.CollisionExit, _):
                receiver.Notify<ICollisionExit, Collision>(collision, static (to, it) => to.OnCollisionExit(it));
                break;
        }
    }
}
