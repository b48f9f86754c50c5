using ZizGames.Runner.BeatLane;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Looks down the lanes as far as the track shows its colours and keeps to the lane whose way is clear the longest, counting the
/// beat: a cell is in the way if it is a gap, or a wall or hole that will be moving when the runner gets there. It changes lane only
/// when its own lane has something close ahead, and crosses a lane only while that lane stays still. To lose, it steers into the
/// nearest gap, wall or hole.
/// </summary>
[ReadsHidden("how far the runner moves for a drag across the screen", "a person learns it within a second of steering and corrects by eye")]
[ReadsHidden("when the kicks and snares fall, and which of them each wall and hole moves on", "a person hears the beat, sees the walls and holes ahead move in turn, and counts along")]
public sealed class BeatLanePilot : Pilot
{
    /// <summary>Cells ahead that it weighs: the reach of the colours, which the player sees.</summary>
    private const float LookAhead = BeatLaneTemplates.ShowAhead;

    /// <summary>A lane clear for fewer cells than this is left for a clearer one: under a second of running.</summary>
    private const float KeepClear = 4.5f;

    /// <summary>A lane clear for this many cells more than its own is worth crossing to before its own way ends.</summary>
    private const float MuchClearer = 4;

    /// <summary>Cells of a lane that the runner is taken to be in about a cell's centre: its own half length and a little.</summary>
    private const float Reach = 0.8f;

    /// <summary>Seconds about a beat that it keeps out of a lane that moves on it: a person's sense of the beat is this good.</summary>
    private const float Early = 0.1f, Late = 0.08f;

    /// <summary>Seconds of a hole's move that would drop the runner: the rest of the way back it is near enough the top.</summary>
    private const float HoleOpen = BeatLaneTemplates.MoveSeconds * 0.85f;

    /// <summary>Seconds from a decision until the finger, gliding over the lanes between, has passed them.</summary>
    private const float Crossing = 0.15f;

    /// <summary>Cells ahead whose cubes a crossing runner may meet: its run while crossing, its own length and the cube's half.</summary>
    private const float CrossingReach = BeatLaneLevels.RunSpeed * Crossing + Reach + 0.6f;

    private const float Edge = 60;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.3f);

    public override void Win() => Steer(toSafety: true);

    public override void Lose() => Steer(toSafety: false);

    private void Steer(bool toSafety)
    {
        var runner = Scene.Find<BeatLanePlayerController>();
        if (runner == null || runner.Runner == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var body = runner.Runner;
        var z = body.Position.Z;
        var width = BeatLaneGameManager.TrackWidth;
        var lane = Math.Clamp((int)MathF.Round(body.Position.X + (width - 1) / 2f), 0, width - 1);
        var track = new Track(width, BeatLaneGameManager.TrackLength, z);
        var clear = new float[width];
        for (var each = 0; each < width; each++)
            clear[each] = track.ClearAhead(each);

        var wanted = lane;
        if (toSafety)
        {
            // With its own way ending, it takes the clearest lane; with a much clearer one open now, it takes it while it can.
            var leaving = clear[lane] < KeepClear;
            for (var each = 0; each < width; each++)
            {
                if (!track.CanCross(lane, each) || (!leaving && clear[each] < clear[lane] + MuchClearer))
                    continue;
                if (clear[each] > clear[wanted] + 0.5f || (clear[each] >= clear[wanted] - 0.01f && Math.Abs(each - lane) < Math.Abs(wanted - lane)))
                    wanted = each;
            }
        }
        else
        {
            for (var each = 0; each < width; each++)
            {
                if (clear[each] < clear[wanted])
                    wanted = each;
            }
        }

        SteerTo(body.Position.X, wanted - (width - 1) / 2f);
    }

    private void SteerTo(float current, float x)
    {
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        if (MathF.Abs(x - current) < 0.08f)
            return;

        var wanted = Math.Clamp(Hand.Position.X + (x - current) * Screen.Width / BeatLaneTemplates.DragFactor, Edge, Screen.Width - Edge);
        if (MathF.Abs(wanted - Hand.Position.X) < 1)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(Hand.Position with { X = wanted }, DecisionSeconds);
    }

    /// <summary>The cells of the track as the player reads them, and when the runner would be on each.</summary>
    private sealed class Track
    {
        private readonly BeatLaneTrackObstacle?[,] _cubes;
        private readonly int _width, _length;
        private readonly float _z, _now;
        private readonly List<float> _kicks, _snares;

        public Track(int width, int length, float z)
        {
            _width = width;
            _length = length;
            _z = z;
            _cubes = new BeatLaneTrackObstacle?[width, length];
            foreach (var cube in Scene.FindAll<BeatLaneTrackObstacle>())
            {
                var lane = (int)MathF.Round(cube._startPosition.X + (width - 1) / 2f);
                var cell = (int)MathF.Round(cube._startPosition.Z);
                if (lane >= 0 && lane < width && cell >= 0 && cell < length)
                    _cubes[lane, cell] = cube;
            }

            var manager = BeatLaneGameManager.Instance;
            var beats = manager._hurdleTimeStamps;
            _kicks = beats.Count > 0 ? beats[0].Timestamps : [];
            _snares = beats.Count > 1 ? beats[1].Timestamps : [];
            // Until the music starts the runner is on its way to where the clock starts: the count's last half second.
            _now = manager.GameStarted ? manager.Timer : -StartLead(z);
        }

        /// <summary>Cells from the runner to the first danger in the lane, within sight; the runner's half length counts as reached.</summary>
        public float ClearAhead(int lane)
        {
            for (var cell = First; cell < _length && cell <= _z + LookAhead; cell++)
            {
                // A cell the runner is already on matters from now on, not from when it was first reached.
                if (InTheWay(lane, cell, MathF.Max(_now, Seconds(cell - Reach)), Seconds(cell + Reach)))
                    return MathF.Max(cell - _z, 0);
            }

            return LookAhead;
        }

        /// <summary>Whether no wall in the lanes between two moves while the finger passes them.</summary>
        public bool CanCross(int from, int to)
        {
            var step = Math.Sign(to - from);
            for (var lane = from + step; lane != to; lane += step)
            {
                for (var cell = First; cell < _length && cell <= _z + CrossingReach; cell++)
                {
                    // Over a gap or an open hole the finger passes too quickly to drop; only a wall on the move stops it.
                    var cube = _cubes[lane, cell];
                    if (cube != null && cube._hurdleType == BeatLaneGameManager.Hurdle.Obstacles && InTheWay(lane, cell, _now, _now + Crossing))
                        return false;
                }
            }

            return true;
        }

        /// <summary>The first cell that the runner is still on or has ahead.</summary>
        private int First => Math.Max(0, (int)MathF.Ceiling(_z - Reach));

        /// <summary>Game seconds of the music at which the runner's middle reaches <paramref name="z"/>.</summary>
        private float Seconds(float z) => _now + (z - _z) / BeatLaneLevels.RunSpeed;

        private bool InTheWay(int lane, int cell, float from, float to)
        {
            var cube = _cubes[lane, cell];
            if (cube == null)
                return true;
            if (!cube.IsMoveable)
                return false;

            var holes = cube._hurdleType == BeatLaneGameManager.Hurdle.Holes;
            var beats = holes ? _snares : _kicks;
            var moving = holes ? HoleOpen : BeatLaneTemplates.MoveSeconds;
            for (var i = 0; i < beats.Count; i++)
            {
                var beat = beats[i];
                if (beat - Early > to)
                    break;
                if (beat + moving + Late < from || cube._beatModulo <= 0 || (i + 1 + cube._offset) % cube._beatModulo != 0)
                    continue;

                return true;
            }

            return false;
        }

        private static float StartLead(float z) => MathF.Max(0, (BeatLaneLevels.ClockStartZ - z) / BeatLaneLevels.RunSpeed);
    }
}
