using ZizGames.Runner.BuzzFlight;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down and slides it to move the mosquito into the lane ahead that no spray, pane or zapper blocks, drifting towards
/// sleepers to drink; at the tutorial's hint it swipes far to the right. To lose, it flies into the zappers.
/// </summary>
public sealed class BuzzFlightPilot : Pilot
{
    /// <summary>How far ahead it looks, in units; the mosquito flies 7 to 9 a second.</summary>
    private const float LookAhead = 11;

    /// <summary>How far behind the mosquito a thing still touches it.</summary>
    private const float Behind = 1.2f;

    /// <summary>How far ahead a thing in the mosquito's lane must still be for a crossing to get out of its way, in units.</summary>
    private const float EscapeDistance = 2.2f;

    /// <summary>How far ahead a crossing still meets what stands on its way, in units: a row and a little.</summary>
    private const float CrossingReach = 6.5f;

    /// <summary>Where a finger goes down to cross, in pixels from the edge.</summary>
    private const float FarEdge = 60;

    /// <summary>Pixels from the screen's edge within which a finger has no room for a crossing.</summary>
    private const float EdgeRoom = 330;

    /// <summary>Sideways room a hazard needs, in units: half a lane and the mosquito's reach.</summary>
    private const float Room = 1.5f;

    /// <summary>Units across for a drag over the screen's width: the move a step for each pixel dragged since the step before.</summary>
    private const float UnitsPerWidth = Screen.Width * BuzzFlightTemplates.SideSpeed * 0.02f;

    /// <summary>Units a second forward below which the mosquito stands still, drinking or not yet off: it flies 7 to 9.</summary>
    private const float Standing = 3;

    /// <summary>Units across that a pane of glass spans while it stands whole; its shards are a third of it.</summary>
    private const float WholePane = 1.2f;

    private static readonly float[] Lanes = [-BuzzFlightLevels.LaneWidth, 0, BuzzFlightLevels.LaneWidth];

    private static readonly List<MeshRenderer> Looks = [];

    private float _lastZ = float.NaN, _lastAt;

    public override void Begin() => _lastZ = float.NaN;

    public override void Win() => Play(winning: true);

    public override void Lose() => Play(winning: false);

    private void Play(bool winning)
    {
        var tutorial = Scene.Find<BuzzFlight_Tutorial>();
        if (tutorial != null)
        {
            if (tutorial.Tutorial1.IsActive && !Hand.IsBusy)
                Hand.Drag(new(200, Screen.Height * 0.4f), new(900, Screen.Height * 0.4f), 0.3f);
            return;
        }

        var mosquito = Scene.Find<BuzzFlight_PlayerController>();
        if (mosquito == null || !IsFlying(mosquito.Transform.Position.Z))
            return;

        var at = mosquito.Transform.Position;
        var x = winning ? SafestLane(at) : ZapperLane(at);
        // Settled in its lane with the finger near an edge, a person lifts it, so that the next move has room either way; one
        // about to cross with too little room that way puts it down afresh on the far side first.
        var room = x > at.X ? Screen.Width - Hand.Position.X : Hand.Position.X;
        var settled = MathF.Abs(x - at.X) < 0.2f;
        if (Hand.IsDown && ((settled && MathF.Min(Hand.Position.X, Screen.Width - Hand.Position.X) < EdgeRoom)
            || (!settled && room < MathF.Abs(x - at.X) * Screen.Width / UnitsPerWidth && MathF.Abs(x - at.X) > 1)))
        {
            // Put down again at once on the side the crossing leaves, with the whole screen to slide across.
            if (settled)
                Hand.Release();
            else
                Hand.Release().Press(new(x > at.X ? FarEdge : Screen.Width - FarEdge, Screen.Height * 0.3f));
            return;
        }

        SidewaysDrag.SteerTo(Hand, x, at.X, UnitsPerWidth);
    }

    /// <summary>
    /// Whether the mosquito flies on, as the world going by shows: while it drinks, and before it is off, it stands, and a person
    /// waits for it rather than steer.
    /// </summary>
    private bool IsFlying(float z)
    {
        var now = Time.SinceLoad;
        var isFlying = !float.IsNaN(_lastZ) && now > _lastAt && (z - _lastZ) / (now - _lastAt) > Standing;
        (_lastZ, _lastAt) = (z, now);
        return isFlying;
    }

    /// <summary>The lane with the least harm close ahead: a zapper counts most, then a pane, then spray; a sleeper counts for it.</summary>
    private static float SafestLane(Vector3 at)
    {
        var best = (Score: float.MinValue, X: at.X);
        foreach (var lane in Lanes)
        {
            var score = -MathF.Abs(lane - at.X) * 0.3f;
            foreach (var (thing, value) in Things(at))
            {
                var near = MathF.Abs(thing.X - lane) < Room;
                // Crossing to a lane passes through those between: what stands close ahead on the way counts too. What stands
                // ahead in the lane being left is left behind by the crossing, unless it is too near to get out of its way.
                var ahead = thing.Z - at.Z;
                var leaving = MathF.Abs(thing.X - at.X) < Room && MathF.Abs(thing.X - lane) >= Room && ahead > EscapeDistance;
                var onTheWay = ahead < CrossingReach && Between(thing.X, at.X, lane) && !leaving;
                if (near || onTheWay)
                    score += value * (thing.Z - at.Z < LookAhead / 2 ? 2 : 1);
            }

            if (score > best.Score)
                best = (score, lane);
        }

        return best.X;
    }

    private static bool Between(float x, float from, float to) => x > MathF.Min(from, to) - 0.6f && x < MathF.Max(from, to) + 0.6f;

    private static float ZapperLane(Vector3 at)
    {
        foreach (var (thing, value) in Things(at))
        {
            if (value <= -100)
                return thing.X;
        }

        return at.X;
    }

    /// <summary>
    /// What meeting a hazard costs, told by its look as a person tells it: a glowing violet grid is a zapper, a green cloud is spray,
    /// a pane of clear glass standing whole is glass. A burst pane's shards are small and lie in no one's way.
    /// </summary>
    private static float Harm(SceneObject hazard)
    {
        var harm = 0f;
        Looks.Clear();
        hazard.CollectInChildren(Looks);
        foreach (var look in Looks)
        {
            var (material, colour) = (look.SharedMaterial, look.SharedMaterial.Color);
            if (material.Shader == Shader.Unlit && colour.B > colour.G + 0.2f && colour.R > colour.G)
                return -100;
            if (material.Shader != Shader.Transparent)
                continue;

            if (colour.G > colour.R && colour.G > colour.B)
                harm = MathF.Min(harm, -12);
            else if (look.Bounds.Size.X > WholePane)
                harm = MathF.Min(harm, -20);
        }

        return harm;
    }

    /// <summary>What lies ahead, where and how good it is to meet.</summary>
    private static IEnumerable<(Vector3 At, float Value)> Things(Vector3 at)
    {
        foreach (var hazard in Scene.FindAllTagged("Enemy"))
        {
            var where = hazard.Transform.Position;
            if (!hazard.IsActiveInHierarchy || where.Z < at.Z - Behind || where.Z > at.Z + LookAhead)
                continue;

            yield return (where, Harm(hazard));
        }

        foreach (var victim in Scene.FindAllTagged("Water"))
        {
            var where = victim.Transform.Position;
            if (where.Z > at.Z + Behind && where.Z < at.Z + LookAhead)
                yield return (where, 6);
        }
    }
}
