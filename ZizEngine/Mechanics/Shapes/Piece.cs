/*
 * Answers overlap, contact, closest point, sweep and ray questions for placed convex shapes. When
 * either has a radius, the distance between the bare cores is measured first and the radii are
 * taken off afterwards. TryGapBetweenCores returns false when cores meet or nearly meet, and its
 * gap must then not be used; callers count that as an overlap or turn to TryPenetration. Touch
 * normals point from this piece to the other. Rays are answered in the piece's own frame by one
 * method for each kind of form.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace ZizEngine.Mechanics;

/// <summary>A convex piece placed in the world, and the questions that can be asked of two of them.</summary>
internal readonly struct Piece(in Convex convex, in Pose pose)
{
    public readonly Convex Convex = convex;
    public readonly Pose Pose = pose;

    public Aabb Bounds => Convex.Bounds.Transformed(Pose);

    public Vector3 Center => Pose.ToWorld(Convex.Center);

    public Vector3 Support(Vector3 direction) => Pose.ToWorld(Convex.Support(Pose.Unturn(direction)));

    public bool Overlaps(in Piece other)
    {
        var radii = Convex.Radius + other.Convex.Radius;
        if (radii == 0)
            return NarrowPhase.Overlap(Convex, other.Convex, Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position);

        // The depth is negative across a gap, so its negation is the core distance. Radii 0.5 and
        // 0.3 with centres 0.7 apart overlap, as 0.7 <= 0.8.
        return !TryGapBetweenCores(other, out var gap) || -gap.Depth <= radii;
    }

    /// <summary>Finds where the two overlap, or come within <paramref name="margin"/> of each other.</summary>
    public bool TryTouch(in Piece other, float margin, out ShapeTouch touch)
    {
        if (Convex.Radius + other.Convex.Radius == 0)
        {
            // Without radii the order matters: true overlap first, then a measurable gap, and
            // grazing only when neither gives an answer.
            if (TryPenetration(other, out touch))
                return true;

            return TryGapBetweenCores(other, out touch) ? touch.Depth >= -margin : TryGrazing(other, out touch);
        }

        if (!TryGapBetweenCores(other, out var gap))
            return TryPenetration(other, out touch);

        // Moves both points from the cores out to the surfaces, which adds the radii to the depth:
        // a core gap of 0.7 with radii 0.5 and 0.3 gives a depth of 0.1.
        touch = new ShapeTouch(gap.OnA + gap.Normal * Convex.Radius, gap.OnB - gap.Normal * other.Convex.Radius, gap.Normal);
        return touch.Depth >= -margin;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var probe = new Piece(Convex.Sphere(0), new Pose(point, Quaternion.Identity));
        // A point inside the shape, or within its radius of the core, comes back unchanged.
        return TryGapBetweenCores(probe, out var gap) && -gap.Depth > Convex.Radius ? gap.OnA + gap.Normal * Convex.Radius : point;
    }

    /// <summary>Carries this piece towards another. An overlap at the start is a hit at distance 0.</summary>
    public bool Sweep(Vector3 direction, float length, in Piece other, out float distance, out ShapeTouch touch)
    {
        // Advances in rounds by the clearance over the closing speed, a distance that cannot pass
        // through a convex shape. With a clearance of 1 met head on, the first step is 0.999, and
        // the 0.001 left ends the next round as a hit at 0.999. A sweep still unsettled after the
        // last round is a miss.
        const int mostAdvances = 40;
        distance = 0;
        var radii = Convex.Radius + other.Convex.Radius;
        // Serves as the answer when the cores already meet in the first round, where no normal can
        // be measured.
        touch = new ShapeTouch(Pose.Position, Pose.Position, direction);
        for (var i = 0; i < mostAdvances; i++)
        {
            if (!new Piece(Convex, Pose.Shifted(direction * distance)).TryGapBetweenCores(other, out var gap))
                return true;

            var clearance = -gap.Depth - radii;
            var closing = Vector3.Dot(direction, gap.Normal);
            var surface = gap.OnB - gap.Normal * other.Convex.Radius;
            touch = new ShapeTouch(surface, surface, gap.Normal);
            // The first round accepts only real contact, so a shape that starts a hair away can
            // still leave. Later rounds need a tolerance above the 1e-3 left by each step, or the
            // loop would creep on.
            if (clearance <= (i == 0 ? 0 : 2e-3f))
                return true;

            // Moving along or away from the separating plane can never bring two convex shapes
            // together.
            if (closing < 1e-6f || distance + clearance / closing > length)
                return false;

            // Stopping a hair short leaves a gap from which the normal can be read.
            distance += MathF.Max(clearance - 1e-3f, clearance * 0.5f) / closing;
        }

        return false;
    }

    /// <summary>A ray from inside misses, and so does one that meets a triangle from behind unless asked to.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, bool backFaces, out float distance, out Vector3 normal)
    {
        // A pose has no scale, so distances found in the local frame hold in the world and only
        // the normal has to be turned back.
        var (from, along) = (Pose.ToLocal(origin), Pose.Unturn(direction));
        var hit = Convex.IsTriangle ? RaycastTriangle(from, along, backFaces, out distance, out normal)
            : Convex.IsBox ? RaycastBox(from, along, out distance, out normal)
            : Convex.IsSphere ? RaycastSphere(from, along, out distance, out normal)
            : RaycastAny(from, along, out distance, out normal);
        normal = Pose.Turn(normal);
        return hit;
    }

    private bool RaycastTriangle(Vector3 origin, Vector3 direction, bool backFaces, out float distance, out Vector3 normal)
    {
        normal = Convex.FaceNormal;
        if (backFaces && Vector3.Dot(normal, direction) > 0)
            normal = -normal;

        var closing = Vector3.Dot(normal, direction);
        // A ray parallel to the plane divides by zero here, but the closing test below refuses it
        // whatever the result. The slightly negative weights allowed there keep rays from slipping
        // between triangles that share an edge.
        distance = Vector3.Dot(Convex.A - origin, normal) / closing;
        return closing < -1e-8f && distance >= 0
            && Vector3.GreaterThanOrEqualAll(Convex.WeightsOf(origin + direction * distance), new Vector3(-1e-5f));
    }

    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MinValue, default);
        var leave = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > Convex.A[axis])
                    return false;

                continue;
            }

            var side = MathF.CopySign(1, direction[axis]);
            var enter = (-side * Convex.A[axis] - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (side * Convex.A[axis] - origin[axis]) / direction[axis]);
            if (enter > distance)
                (distance, normal) = (enter, Vector3.Zero.WithElement(axis, -side));
        }

        // The ray is inside the box from the last entry to the first exit. With half extent 1, a
        // ray along +X from -3 enters at 2 and leaves at 4. From inside, the entries are negative
        // and the ray misses.
        return distance >= 0 && distance <= leave;
    }

    private bool RaycastSphere(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var nearest = -Vector3.Dot(origin, direction);
        // Relies on a unit direction. A ray that passes the sphere takes the root of a negative
        // number, and the NaN fails the final comparison. Radius 1 seen from 3 away gives 3 - 1 =
        // 2.
        distance = nearest - MathF.Sqrt(Convex.Radius * Convex.Radius - (origin + direction * nearest).LengthSquared());
        normal = (origin + direction * distance) / Convex.Radius;
        return distance >= 0;
    }

    private bool RaycastAny(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(Convex, origin, direction, out distance, out var outwards);
        normal = outwards;
        return hit && distance > 0;
    }

    /// <summary>
    /// Two that touch to within rounding, as boxes stacked by hand do, are neither apart nor overlapping for the narrow phase.
    /// Grown by a hair they overlap, and the hair is taken off again.
    /// </summary>
    private bool TryGrazing(in Piece other, out ShapeTouch touch)
    {
        const float hair = 1e-4f;
        if (!new Piece(Convex.Grown(hair), Pose).TryPenetration(other, out var grown))
        {
            touch = default;
            return false;
        }

        touch = new ShapeTouch(grown.OnA - grown.Normal * hair, grown.OnB, grown.Normal);
        return true;
    }

    private bool TryPenetration(in Piece other, out ShapeTouch touch)
    {
        var found = NarrowPhase.MprEpa(
            Convex, other.Convex, Pose.Rotation, other.Pose.Rotation, Pose.Position, other.Pose.Position,
            out var onA, out var onB, out var normal, out _);
        touch = new ShapeTouch(onA, onB, normal);
        // One NaN or infinity in any of the three vectors makes the sum non-finite, so a single
        // test covers them all.
        return found && (touch.OnA + touch.OnB + touch.Normal).AllFinite;
    }

    private bool TryGapBetweenCores(in Piece other, out ShapeTouch gap)
    {
        if (other.Convex.IsSphere)
            return TryGapToPoint(other.Pose.Position, out gap);

        if (Convex.IsSphere)
        {
            // The other piece measures the gap to this sphere's centre, and reversing it restores
            // the normal's direction from this piece to the other.
            var apart = other.TryGapToPoint(Pose.Position, out gap);
            gap = gap.Reversed;
            return apart;
        }

        return TryMeasure(other.Convex.Core, other.Pose, out gap);
    }

    private bool TryGapToPoint(Vector3 point, out ShapeTouch gap)
    {
        if (Convex.IsHull)
            return TryMeasure(Convex.Sphere(0), new Pose(point, Quaternion.Identity), out gap);

        var local = Pose.ToLocal(point);
        var nearest = Convex.IsTriangle
            ? (Vector3)new JTriangle(Convex.A, Convex.B, Convex.C).ClosestPoint(local)
            : Vector3.Clamp(local, -Convex.A, Convex.A);
        var distance = Vector3.Distance(local, nearest);
        var normal = Pose.Turn((local - nearest) / distance);
        gap = new ShapeTouch(point - normal * distance, point, normal);
        // At zero distance the division above gives a NaN normal, and just above zero the normal
        // is mostly rounding, so both count as no gap.
        return distance > 1e-5f;
    }

    private bool TryMeasure(in Convex core, in Pose pose, out ShapeTouch gap)
    {
        var apart = NarrowPhase.Distance(
            Convex.Core, core, Pose.Rotation, pose.Rotation, Pose.Position, pose.Position,
            out var onA, out var onB, out var normal, out var distance);
        gap = new ShapeTouch(onA, onB, normal);
        return apart && distance > 1e-5f && (gap.OnA + gap.OnB + gap.Normal).AllFinite;
    }
}
