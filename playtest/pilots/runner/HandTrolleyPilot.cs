using ZizGames.Runner.HandTrolley;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down and slides it, as a rider looks down the rails ahead: it stays on the rail it holds while that rail runs on
/// unbroken and without sparks as far as it can see, and otherwise moves over to the rail that runs clear the furthest, when the
/// rails between run beside it there. To lose, it keeps to the middle rail.
/// </summary>
public sealed class HandTrolleyPilot : Pilot
{
    /// <summary>How long down the rails a rider looks ahead, in seconds of its ride.</summary>
    private const float LookAheadSeconds = 2;

    /// <summary>How far along the rail either side of a spark the grip would touch it, with a little to spare.</summary>
    private const float SparkRoom = HandTrolleyTemplates.GripHalfWidth + HandTrolleyTemplates.SparkRadius + 0.25f;

    /// <summary>How long a move across the rails takes, in seconds: the finger's slide and a few frames late.</summary>
    private const float CrossingSeconds = 0.31f;

    private const float Step = 0.2f;

    private readonly List<HandTrolleyRail> _rails = [];
    private float _lookAhead, _crossing;
    private readonly List<Vector3> _sparks = [];

    public override void Win()
    {
        var main = Scene.Find<HandTrolleyMainController>();
        var rider = main == null ? null : main.PlayerInstance;
        if (rider == null || !rider.Enabled)
            return;

        Look();
        (_lookAhead, _crossing) = (LookAheadSeconds * rider.Speed, CrossingSeconds * rider.Speed);
        var x = rider.Transform.Position.X;
        var z = rider.Transform.Position.Z;
        var held = HandTrolleyDangerTint.NearestRail(x);
        var best = (Rail: held, Clear: ClearFrom(held, z));
        if (best.Clear < z + _lookAhead)
        {
            for (var rail = 0; rail < 3; rail++)
            {
                var clear = ClearFrom(rail, z);
                if (clear > best.Clear + 0.5f && CanCross(held, rail, z))
                    best = (rail, clear);
            }
        }

        Steer(HandTrolleyLevelController.GetRailXPosition(best.Rail), x);
    }

    public override void Lose()
    {
        var main = Scene.Find<HandTrolleyMainController>();
        var rider = main == null ? null : main.PlayerInstance;
        if (rider != null && rider.Enabled)
            Steer(0, rider.Transform.Position.X);
    }

    private void Steer(float x, float current) =>
        SidewaysDrag.SteerTo(Hand, x, current, HandTrolleyTemplates.DragFactor * Screen.Width);

    /// <summary>The rails and sparks in sight, as they are drawn.</summary>
    private void Look()
    {
        _rails.Clear();
        _rails.AddRange(Scene.FindAll<HandTrolleyRail>());
        _sparks.Clear();
        foreach (var spark in Scene.FindAll<HandTrolleyObstacleCollider>())
            _sparks.Add(spark.Transform.Position);
    }

    /// <summary>How far down the track rail <paramref name="index"/> runs on clear from <paramref name="z"/>, within sight.</summary>
    private float ClearFrom(int index, float z)
    {
        for (var at = z; at < z + _lookAhead; at += Step)
        {
            if (!IsClear(index, at))
                return at;
        }

        return z + _lookAhead;
    }

    /// <summary>
    /// Whether every rail from <paramref name="from"/> to <paramref name="to"/> is clear over the length that a move takes: a move
    /// over two rails takes twice as long as one over the next.
    /// </summary>
    private bool CanCross(int from, int to, float z)
    {
        var (low, high) = (Math.Min(from, to), Math.Max(from, to));
        var length = _crossing * Math.Max(1, high - low);
        for (var rail = low; rail <= high; rail++)
        {
            for (var at = z; at <= z + length; at += Step)
            {
                if (!IsClear(rail, at))
                    return false;
            }
        }

        return true;
    }

    private bool IsClear(int index, float z)
    {
        var x = HandTrolleyLevelController.GetRailXPosition(index);
        var present = false;
        foreach (var rail in _rails)
        {
            var start = rail.Transform.Position;
            if (MathF.Abs(start.X - x) < 0.01f && z >= start.Z && z <= start.Z + rail.Length)
            {
                present = true;
                break;
            }
        }

        if (!present)
            return false;

        foreach (var spark in _sparks)
        {
            if (MathF.Abs(spark.X - x) < 0.01f && MathF.Abs(spark.Z - z) < SparkRoom)
                return false;
        }

        return true;
    }
}
