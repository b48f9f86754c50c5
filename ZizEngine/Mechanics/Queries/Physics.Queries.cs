/*
 * Answers rays, sweeps and overlap tests against the main world. Each public form builds its shape
 * if it needs one, hands it with the mask and trigger mode to the Probe property, and gets back a
 * list. What differs is how that list is returned: First takes its head, a spread copies it into a
 * new array, Fill copies it into the caller's buffer, and the yes-or-no forms only look at its
 * count.
 */
using System.Runtime.InteropServices;

namespace ZizEngine.Mechanics;

// Directions need not be unit vectors. Hits come nearest first, one for each collider; overlaps in the order of authoring.
// The forms that take a buffer allocate nothing and return how much of it they filled. Without a mask a query sees LayerMask.Queryable.
public static partial class Physics
{
    /// <summary>
    /// A constant, because it serves as a default argument.
    /// </summary>
    public const float Unlimited = float.PositiveInfinity;

    private static Probe Probe
    {
        // Synchronizes the physics system before handing out the probe, so each query starts from
        // a synchronized state. Reading the probe once and keeping it for several queries would
        // skip that step for the later ones.
        get
        {
            var system = PhysicsSystem.Current;
            system.Synchronize();
            return system.Main.Probe;
        }
    }

    /// <summary>The nearest hit. A ray does not hit a collider that it starts in.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        First(Probe.Raycast(origin, direction, maxDistance, new(mask, triggers)), out hit);

    /// <summary>
    /// Runs the same search as the form with a hit and only drops the details, so asking for the
    /// hit as well costs little more.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        Probe.Raycast(origin, direction, maxDistance, new(mask, triggers)).Count > 0;

    public static bool Raycast(Ray ray, out RayHit hit,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        First(Probe.Raycast(ray.Origin, ray.Direction, maxDistance, new(mask, triggers)), out hit);

    public static RayHit[] RaycastAll(Vector3 origin, Vector3 direction,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        [.. Probe.Raycast(origin, direction, maxDistance, new(mask, triggers))];

    public static RayHit[] RaycastAll(Ray ray,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        [.. Probe.Raycast(ray.Origin, ray.Direction, maxDistance, new(mask, triggers))];

    /// <summary>
    /// With a buffer shorter than the list, the nearest hits are the ones kept.
    /// </summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, Span<RayHit> hits,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        Fill(Probe.Raycast(origin, direction, maxDistance, new(mask, triggers)), hits);

    /// <summary>
    /// The direction is left at its full length and the reach is given separately as the distance
    /// between the ends: from (0, 0, 0) to (3, 4, 0) the reach is 5, so nothing beyond the end
    /// point is hit.
    /// </summary>
    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit,
        LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>The nearest hit, leaving out what the sphere overlaps at its start.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RayHit hit,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        First(Probe.Sweep(Sphere(origin, radius), direction, maxDistance, new(mask, triggers), withOverlapped: false), out hit);

    /// <summary>What the sphere overlaps at its start is hit at distance 0.</summary>
    public static RayHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        [.. Probe.Sweep(Sphere(origin, radius), direction, maxDistance, new(mask, triggers), withOverlapped: true)];

    /// <summary>
    /// Colliders overlapped at the start have distance 0 and so come first; in a short buffer they
    /// can crowd out the hits further along.
    /// </summary>
    public static int SphereCastAll(Vector3 origin, float radius, Vector3 direction, Span<RayHit> hits,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        Fill(Probe.Sweep(Sphere(origin, radius), direction, maxDistance, new(mask, triggers), withOverlapped: true), hits);

    /// <summary>The nearest hit, leaving out what the box overlaps at its start.</summary>
    public static bool BoxCast(Vector3 center, Vector3 halfExtents, Quaternion rotation, Vector3 direction, out RayHit hit,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        First(Probe.Sweep(Box(center, halfExtents, rotation), direction, maxDistance, new(mask, triggers), withOverlapped: false), out hit);

    /// <summary>What the box overlaps at its start is hit at distance 0.</summary>
    public static RayHit[] BoxCastAll(Vector3 center, Vector3 halfExtents, Quaternion rotation, Vector3 direction,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        [.. Probe.Sweep(Box(center, halfExtents, rotation), direction, maxDistance, new(mask, triggers), withOverlapped: true)];

    /// <summary>
    /// As with the sphere, overlapped colliders take the first places in the buffer. The box keeps
    /// its rotation for the whole sweep.
    /// </summary>
    public static int BoxCastAll(Vector3 center, Vector3 halfExtents, Quaternion rotation, Vector3 direction, Span<RayHit> hits,
        float maxDistance = Unlimited, LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        Fill(Probe.Sweep(Box(center, halfExtents, rotation), direction, maxDistance, new(mask, triggers), withOverlapped: true), hits);

    public static Collider[] OverlapSphere(Vector3 center, float radius,
        LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        [.. Probe.Overlap(Sphere(center, radius), new(mask, triggers))];

    /// <summary>
    /// Overlaps are not sorted by distance, so a buffer that is too short keeps the first in order
    /// of authoring, not the closest.
    /// </summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> found,
        LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        Fill(Probe.Overlap(Sphere(center, radius), new(mask, triggers)), found);

    /// <summary>
    /// Spares the array that OverlapSphere would allocate when only the presence of something
    /// matters.
    /// </summary>
    public static bool CheckSphere(Vector3 center, float radius,
        LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        Probe.Overlap(Sphere(center, radius), new(mask, triggers)).Count > 0;

    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation,
        LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        [.. Probe.Overlap(Box(center, halfExtents, rotation), new(mask, triggers))];

    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Span<Collider> found,
        LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        Fill(Probe.Overlap(Box(center, halfExtents, rotation), new(mask, triggers)), found);

    /// <summary>
    /// The mask and trigger mode apply here too, so false means that nothing the query may see
    /// overlaps the box, not that the space is empty.
    /// </summary>
    public static bool CheckBox(Vector3 center, Vector3 halfExtents, Quaternion rotation,
        LayerMask? mask = null, TriggerMode triggers = TriggerMode.Default) =>
        Probe.Overlap(Box(center, halfExtents, rotation), new(mask, triggers)).Count > 0;

    /// <summary>
    /// A negative radius counts as its absolute value. A sphere looks the same from each side, so
    /// its rotation is left at identity.
    /// </summary>
    private static Piece Sphere(Vector3 center, float radius) => new(Convex.Sphere(MathF.Abs(radius)), new Pose(center, Quaternion.Identity));

    /// <summary>
    /// Takes half the size along each axis: (0.5, 0.5, 0.5) makes a cube with sides of 1. Negative
    /// extents lose their sign, and the rotation is normalized so that a caller's quaternion need
    /// not have unit length.
    /// </summary>
    private static Piece Box(Vector3 center, Vector3 halfExtents, Quaternion rotation) =>
        new(Convex.Box(Vector3.Abs(halfExtents)), new Pose(center, rotation.Normalized));

    /// <summary>
    /// Relies on the list being sorted nearest first. When nothing was hit, the hit is the default
    /// value, so read it only if the result is true.
    /// </summary>
    private static bool First(List<RayHit> hits, out RayHit hit)
    {
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    private static int Fill<T>(List<T> found, Span<T> buffer)
    {
        // Five found with room for three copies three and returns 3; two found with room for three
        // returns 2 and leaves the last slot as it was. A result equal to the buffer's length
        // therefore cannot tell whether more were found.
        var count = Math.Min(found.Count, buffer.Length);
        // The span views the list's own storage, so the list must not grow or shrink before the
        // copy is done.
        CollectionsMarshal.AsSpan(found)[..count].CopyTo(buffer);
        return count;
    }
}
