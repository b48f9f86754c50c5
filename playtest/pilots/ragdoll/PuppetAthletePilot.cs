using ZizGames.Ragdoll.PuppetAthlete;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Ragdoll;

/// <summary>
/// Before each line of defenders it steers the runner into the nearest gap, or beside a lone one; once time slows it drags the
/// hands up over the defenders' heads and the body and feet into the gap. Under leaping defenders it drags the body down into a
/// crouch instead. To lose, it runs straight on.
/// </summary>
public sealed class PuppetAthletePilot : Pilot
{
    /// <summary>Pixels of sideways drag per unit of steering: the runner moves 0.02 s times 0.3 units a pixel.</summary>
    private const float PixelsPerUnit = 1 / (0.02f * 0.3f);

    /// <summary>How far from a lone defender's lane the runner passes.</summary>
    private const float Beside = 1.5f;

    /// <summary>Where the hands go above a gap, and the crouch's height.</summary>
    private const float HandsUp = 2.3f;

    private const float Crouch = 0.5f;

    /// <summary>How near its place a posed part has to be to be left alone: about as near as a drag puts it.</summary>
    private const float CloseEnough = 0.12f;

    public override void Win()
    {
        var athlete = Scene.Find<PuppetAthlete_IKcontroller>();
        if (athlete == null || !athlete.Enabled || !athlete.CanMove)
            return;

        var root = athlete.Transform.Position;
        var zone = NextZone(root.Z);
        if (zone == null)
            return;

        var isLeap = zone.Attackers.Count > 0 && zone.Attackers[0].EnemyJumpHeight > 0;
        var gap = isLeap ? root.X : Gap(zone, root.X);
        if (athlete.IsPosing)
        {
            // Time still runs slow for a moment after a line is passed: the next line's defenders stand still yet, so there is
            // nothing to pose against, and a drag begun now would steer once the run resumes.
            if (!zone.HasEntered)
                return;

            if (isLeap)
                Duck(athlete);
            else
                Pose(athlete, gap);
            return;
        }

        if (!athlete.IsInSlowMotion && MathF.Abs(root.X - gap) > 0.04f)
            Steer(gap - root.X);
    }

    private static PuppetAthlete_EnemyAttack? NextZone(float z)
    {
        PuppetAthlete_EnemyAttack? next = null;
        foreach (var zone in Scene.FindAll<PuppetAthlete_EnemyAttack>())
        {
            var at = zone.Transform.Position.Z;
            if (at + PuppetAthletePitch.RayBeyond + 0.8f > z && (next == null || at < next.Transform.Position.Z))
                next = zone;
        }

        return next;
    }

    /// <summary>The middle of the gap between two lanes nearest the runner, or a place beside the outermost lane.</summary>
    private static float Gap(PuppetAthlete_EnemyAttack zone, float x)
    {
        var lanes = new List<float>();
        foreach (var defender in zone.Attackers)
            lanes.Add(defender.Transform.Position.X);
        lanes.Sort();

        var places = new List<float>();
        for (var i = 1; i < lanes.Count; i++)
            places.Add((lanes[i - 1] + lanes[i]) / 2);
        if (lanes.Count == 1)
            places.AddRange([lanes[0] - Beside, lanes[0] + Beside]);

        var best = places.Count > 0 ? places[0] : x;
        foreach (var place in places)
        {
            if (MathF.Abs(place - x) < MathF.Abs(best - x) && MathF.Abs(place) <= PuppetAthleteTemplates.SideBound)
                best = place;
        }

        return best;
    }

    /// <summary>A sideways drag low on the screen, long enough to move the runner that far.</summary>
    private void Steer(float by)
    {
        var pixels = Math.Clamp(by * PixelsPerUnit, -700, 700);
        var from = new Vector2(Screen.Width / 2f - pixels / 2, 420);
        Hand.Press(from).Wait(Engine.FrameSeconds).MoveTo(from + new Vector2(pixels, 0), 0.3f).Wait(Engine.FrameSeconds).Release();
    }

    /// <summary>
    /// Hands up above the gap, body and feet into it, each by its handle: one drag a decision, the part farthest from its place
    /// first, so that what sticks out most is cleared first and nothing is still being dragged when time runs again.
    /// </summary>
    private void Pose(PuppetAthlete_IKcontroller athlete, float gap)
    {
        (UIRect Handle, Transform Target, Vector3 To)[] parts =
        [
            (athlete.L_Hand_IK, athlete.L_Hand_IK_transform, new(gap - 0.2f, HandsUp, 0)),
            (athlete.R_Hand_IK, athlete.R_Hand_IK_transform, new(gap + 0.2f, HandsUp, 0)),
            (athlete.Body_IK, athlete.Body_IK_transform, new(gap, Figure.HipHeight, 0)),
            (athlete.L_Leg_IK, athlete.L_Leg_IK_transform, new(gap - 0.12f, 0.06f, 0)),
            (athlete.R_Leg_IK, athlete.R_Leg_IK_transform, new(gap + 0.12f, 0.06f, 0)),
        ];

        var worst = parts[0];
        foreach (var part in parts)
        {
            if (Off(part.Target, part.To) > Off(worst.Target, worst.To))
                worst = part;
        }

        Move(worst.Handle, worst.Target, worst.To);
    }

    private void Duck(PuppetAthlete_IKcontroller athlete)
    {
        var body = athlete.Body_IK_transform.Position;
        Move(athlete.Body_IK, athlete.Body_IK_transform, new(body.X, Crouch, 0));
    }

    /// <summary>How far a target stands from the point given, in the plane of its own depth.</summary>
    private static float Off(Transform target, Vector3 to) => Vector3.Distance(target.Position, to with { Z = target.Position.Z });

    /// <summary>Drags a handle until its target stands at the point given, its depth kept; nothing when it is near enough already.</summary>
    private void Move(UIRect handle, Transform target, Vector3 to)
    {
        if (Off(target, to) < CloseEnough)
            return;

        var camera = PuppetAthlete_Core.Instance!.Camera;
        var screen = camera.WorldToScreenPoint(to with { Z = target.Position.Z }).XY;
        Hand.Press(handle.Transform.Position.XY).Wait(Engine.FrameSeconds).MoveTo(screen, 0.2f).Wait(Engine.FrameSeconds).Release();
    }
}
