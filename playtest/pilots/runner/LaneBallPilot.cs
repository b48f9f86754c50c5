using ZizGames.Runner.JellyStride;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Plays a ball that rolls down three lanes by itself, follows a finger's sideways slide and jumps when the finger lets go: keeps a
/// finger down and slides it to put the ball in the lane with the most to gather ahead and nothing in the way close ahead; lets go to
/// jump where the track ends ahead or something stands in the ball's way, and puts the finger down again. To lose, it leaves the
/// ball alone.
/// </summary>
public abstract class LaneBallPilot : Pilot
{
    /// <summary>How far ahead it weighs what lies on the track, in units: about three seconds of rolling.</summary>
    protected const float LookAhead = 20;

    /// <summary>How far ahead a gap makes it jump, in units, and spikes a unit or two further: the ball flies about twelve.</summary>
    private static readonly (float Near, float Far) JumpWindow = (1.2f, 3.2f);

    /// <summary>
    /// How far behind the ball's middle a hazard still counts, in units: a big ball still reaches over one it has half passed, and
    /// a slide across into it meets it.
    /// </summary>
    protected const float HazardBehind = 2.5f;

    /// <summary>Half the width of a block of spikes or a pane across one lane, in units.</summary>
    private const float HalfBlock = 0.8f;

    /// <summary>How far the ball sways from where it is steered, in units: spikes passed closer than that are jumped where the jump lands on track.</summary>
    private const float Sway = 0.25f;

    private const float Edge = 80;

    /// <summary>How far off its lane the ball may roll before the finger moves to mend it, in pixels: about half the hand's error.</summary>
    private const float StillPixels = 6;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.3f);

    private readonly List<Vector2> _hazards = [], _spikes = [], _pickups = [];
    private readonly RayHit[] _under = new RayHit[8];

    /// <summary>The ball as a player sees it: where it is, how far it reaches to the side, whether it rolls on the track, and whether it takes the finger.</summary>
    protected readonly record struct Ball(Vector3 At, float Radius, bool OnGround, bool Listens);

    /// <summary>Across the track from one lane to the next, in units.</summary>
    protected abstract float LaneWidth { get; }

    /// <summary>Pixels of drag for a unit across, as the ball follows the finger.</summary>
    protected abstract float PixelsPerUnit { get; }

    /// <summary>The level's ball, or none while there is none to play.</summary>
    protected abstract Ball? See();

    /// <summary>Adds what the ball should steer round, as (x, z): things ahead that cost it.</summary>
    protected abstract void AddHazards(Ball ball, List<Vector2> into);

    /// <summary>Adds what is worth jumping over, as (x, z).</summary>
    protected abstract void AddJumpable(Ball ball, List<Vector2> into);

    /// <summary>Whether a jump must also come down on track all the way: where what it clears costs less than a fall.</summary>
    protected virtual bool JumpsOnlyOntoTrack => false;

    /// <summary>How far ahead spikes make it jump, in units: a unit or two further than a gap, for the ball has to be up by then.</summary>
    protected virtual (float Near, float Far) SpikesJumpWindow(Ball ball) => (JumpWindow.Near + 1, JumpWindow.Far + 2);

    /// <summary>How far ahead a jump lands and the ball is ready to jump again, in units.</summary>
    private const float LandingReach = 18;

    public override void Win()
    {
        if (See() is not { Listens: true } ball)
            return;

        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        var lane = BestLane(ball);
        if (ball.OnGround && MustJump(ball))
        {
            Hand.Release();
            return;
        }

        // Within a few pixels of its lane the ball is left where it is: a finger moved again lands as far off as it already is.
        var wanted = Hand.Position.X + (lane - ball.At.X) * PixelsPerUnit;
        if (MathF.Abs(wanted - Hand.Position.X) < StillPixels)
            return;

        Hand.MoveTo(Hand.Position with { X = Math.Clamp(wanted, Edge, Screen.Width - Edge) }, DecisionSeconds);
    }

    /// <summary>How far across a thing in a lane is met by the ball passing it.</summary>
    private static float Reach(Ball ball) => HalfBlock + ball.Radius;

    /// <summary>The lane worth most: what there is to gather ahead for it, hazards close ahead against it, a lane change a little against it.</summary>
    private float BestLane(Ball ball)
    {
        var at = ball.At;
        _hazards.Clear();
        AddHazards(ball, _hazards);
        _pickups.Clear();
        Ahead("Formation", at, _pickups);
        var best = (Worth: float.MinValue, X: at.X);
        for (var lane = -1; lane <= 1; lane++)
        {
            var x = lane * LaneWidth;
            if (!CanCross(ball, x))
                continue;

            var worth = -MathF.Abs(x - at.X) * 0.2f;
            var wall = LookAhead;
            foreach (var hazard in _hazards)
            {
                var ahead = hazard.Y - at.Z;
                if (MathF.Abs(hazard.X - x) < Reach(ball) && !IsSliding(hazard) && ahead > -0.4f - ball.Radius && ahead < wall)
                    wall = ahead;
            }

            // A hazard close ahead in a lane makes it a poor choice; what lies beyond it does not count.
            if (wall < 12)
                worth -= 6 * (1 - MathF.Max(wall, 0) / 12);
            foreach (var thing in _pickups)
            {
                if (MathF.Abs(thing.X - x) < 1 && thing.Y - at.Z < wall)
                    worth += 1.2f - (thing.Y - at.Z) / LookAhead;
            }

            if (worth > best.Worth)
                best = (worth, x);
        }

        return best.X;
    }

    /// <summary>Whether the ball can get across to <paramref name="x"/> without rolling into a hazard on the way; those it is heading for are no reason to stay.</summary>
    private bool CanCross(Ball ball, float x)
    {
        var at = ball.At;
        foreach (var hazard in _hazards)
        {
            var ahead = hazard.Y - at.Z;
            // Crossing a hazard's middle, or ending up in its way, meets it; moving away from one already in the way does not.
            var across = (hazard.X - at.X) * (hazard.X - x) < 0 || MathF.Abs(hazard.X - x) < Reach(ball);
            if (across && !IsSliding(hazard) && ahead > -0.4f - ball.Radius && ahead < 4.5f)
                return false;
        }

        return true;
    }

    /// <summary>Whether the track gives out just ahead, or something worth jumping stands just ahead within the ball's reach.</summary>
    private bool MustJump(Ball ball)
    {
        var at = ball.At;
        for (var ahead = JumpWindow.Near; ahead <= JumpWindow.Far; ahead += 0.5f)
        {
            if (!IsTrack(at, ahead))
                return true;
        }

        var landsOnTrack = SolidFor(at, LandingReach);
        if (JumpsOnlyOntoTrack && !landsOnTrack)
            return false;

        _spikes.Clear();
        AddJumpable(ball, _spikes);
        foreach (var spikes in _spikes)
        {
            var distance = spikes.Y - at.Z;
            var (near, far) = SpikesJumpWindow(ball);
            if (distance < near || distance > far)
                continue;

            // Spikes that slide sweep the whole track: they are jumped wherever they are. A big ball brushes those beside its lane.
            var across = MathF.Abs(spikes.X - at.X);
            if (across < Reach(ball) || IsSliding(spikes) || (landsOnTrack && across < Reach(ball) + Sway))
                return true;
        }

        return false;
    }

    /// <summary>Whether there is track under the ball's line all the way to that far ahead.</summary>
    private bool SolidFor(Vector3 at, float reach)
    {
        for (var ahead = 0f; ahead <= reach; ahead += 1)
        {
            if (!IsTrack(at, ahead))
                return false;
        }

        return true;
    }

    /// <summary>Whether there is track under that point ahead, whatever else (a wreck, a ball of stick-men) is in the way above it.</summary>
    private bool IsTrack(Vector3 at, float ahead)
    {
        var count = Physics.RaycastAll(new Vector3(at.X, 3, at.Z + ahead + 1), Vector3.Down, _under, 6, triggers: TriggerMode.Ignore);
        for (var i = 0; i < count; i++)
        {
            if (_under[i].Collider.SceneObject.Tag == "Ground")
                return true;
        }

        return false;
    }

    private static bool IsSliding(Vector2 spikes)
    {
        foreach (var patrol in Scene.FindAll<JellyStride_ObstaclePatrolMove>())
        {
            if (MathF.Abs(patrol.Transform.Position.Z - spikes.Y) < 0.1f)
                return true;
        }

        return false;
    }

    /// <summary>Adds where things of that tag stand ahead of the ball, as (x, z), or as far behind its middle as <paramref name="behind"/>.</summary>
    protected static void Ahead(string tag, Vector3 at, List<Vector2> into, float behind = 0.5f)
    {
        foreach (var thing in Scene.FindAllTagged(tag))
            AddIfAhead(thing.Transform.Position, at, into, behind);
    }

    /// <summary>Adds a place, as (x, z), if it lies ahead of the ball within sight, or as far behind its middle as <paramref name="behind"/>.</summary>
    protected static void AddIfAhead(Vector3 place, Vector3 at, List<Vector2> into, float behind = 0.5f)
    {
        if (place.Z > at.Z - behind && place.Z < at.Z + LookAhead)
            into.Add(new(place.X, place.Z));
    }
}
