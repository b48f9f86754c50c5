using ZizGames.Runner.KegFloat;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger on the water and slides it sideways: towards the nearest floating barrel ahead that no mine guards, away from
/// mines otherwise. To lose, it steers into the mines.
/// </summary>
public sealed class KegFloatPilot : Pilot
{
    /// <summary>How far ahead it looks, in units; the raft does 10 a second.</summary>
    private const float LookAhead = 22;

    /// <summary>Sideways room that a mine needs, in units: half the raft's reach and half a mine, and a little to spare.</summary>
    private const float MineRoom = 1.05f;

    /// <summary>How far behind the raft a mine still touches it, in units: half a barrel's depth, a mine, and a little to spare.</summary>
    private const float Alongside = 1;

    private const float Edge = 60;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.3f);

    public override void Win() => SteerTo(SafestTarget());

    /// <summary>Into the mines; where there are none, away from the barrels, to sink.</summary>
    public override void Lose() => SteerTo(NearestMine() ?? LaneAwayFrom<KegFloatBarrel>());

    private static KegFloatPlayerController? Raft() => Scene.Find<KegFloatPlayerController>();

    private void SteerTo(float x)
    {
        var raft = Raft();
        if (raft == null)
            return;

        // A finger that has run out of room is put down again on the far side.
        if (!Hand.IsDown)
        {
            var side = x < raft.XCurrent - 0.05f ? Screen.Width - Edge : x > raft.XCurrent + 0.05f ? Edge : Rest.X;
            Hand.Press(Rest with { X = side });
            return;
        }

        // The raft moves by the drag: a screen's width of it is XDeltaFactor units.
        var wanted = Math.Clamp(Hand.Position.X + (x - raft.XCurrent) * Screen.Width / raft.XDeltaFactor, Edge, Screen.Width - Edge);
        if (MathF.Abs(wanted - Hand.Position.X) < 1 && MathF.Abs(x - raft.XCurrent) > 0.05f)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(Hand.Position with { X = wanted }, DecisionSeconds);
    }

    private static float SafestTarget()
    {
        var raft = Raft();
        if (raft == null)
            return 0;

        var z = raft.MainBottomTransform.Position.Z;
        var mines = Ahead<KegFloatBomb>(z, static bomb => bomb.CanApply);
        var best = (Distance: float.MaxValue, X: float.NaN);
        foreach (var barrel in Ahead<KegFloatBarrel>(z, static barrel => barrel.Enabled))
        {
            var distance = barrel.Y - z;
            if (distance < best.Distance && Approach(barrel, mines, z, raft) is { } x)
                best = (distance, x);
        }

        if (!float.IsNaN(best.X))
            return Math.Clamp(best.X, raft.XLimits.X, raft.XLimits.Y);

        return LaneAwayFrom<KegFloatBomb>();
    }

    /// <summary>The lane farthest from things of that kind close ahead, preferring the lane the raft is in.</summary>
    private static float LaneAwayFrom<T>() where T : Component
    {
        var raft = Raft();
        if (raft == null)
            return 0;

        var things = Ahead<T>(raft.MainBottomTransform.Position.Z, static _ => true);
        var safest = (Room: float.MinValue, X: raft.XCurrent);
        // Lanes' middles and the quarters between them, so that the middle of a gap is among the choices.
        for (var k = -20; k <= 20; k++)
        {
            var x = k * KegFloatLevels.LaneWidth / 4;
            if (x < raft.XLimits.X || x > raft.XLimits.Y)
                continue;

            var room = 10f;
            foreach (var thing in things)
            {
                if (thing.Y - raft.MainBottomTransform.Position.Z < LookAhead / 2)
                    room = MathF.Min(room, MathF.Abs(thing.X - x));
            }

            room -= MathF.Abs(x - raft.XCurrent) * 0.05f;
            if (room > safest.Room)
                safest = (room, x);
        }

        return safest.X;
    }

    /// <summary>
    /// Where to steer for a barrel: straight at it when its lane is clear up to it, or beside a mine that guards it, to slip in behind
    /// the mine once it has passed; none when neither way is clear.
    /// </summary>
    private static float? Approach(Vector2 barrel, List<Vector2> mines, float z, KegFloatPlayerController raft)
    {
        if (IsClear(barrel.X, mines, z - Alongside, barrel.Y))
            return barrel.X;

        var guard = float.MaxValue;
        foreach (var mine in mines)
        {
            if (mine.Y <= barrel.Y + 1 && MathF.Abs(mine.X - barrel.X) < MineRoom)
                guard = MathF.Min(guard, mine.Y);
        }

        // Behind the last mine there must be time to move across: the raft does UnitSpeed a second.
        if (barrel.Y - guard < raft.UnitSpeed * 0.3f || !IsClear(barrel.X, mines, guard + 0.5f, barrel.Y))
            return null;

        foreach (var side in (float[])[barrel.X - KegFloatLevels.LaneWidth, barrel.X + KegFloatLevels.LaneWidth])
        {
            if (side >= raft.XLimits.X && side <= raft.XLimits.Y && IsClear(side, mines, z - Alongside, barrel.Y))
                return side;
        }

        return null;
    }

    private static bool IsClear(float x, List<Vector2> mines, float from, float to)
    {
        foreach (var mine in mines)
        {
            if (mine.Y <= to + 1 && mine.Y >= from && MathF.Abs(mine.X - x) < MineRoom)
                return false;
        }

        return true;
    }

    private static float? NearestMine()
    {
        var raft = Raft();
        if (raft == null)
            return null;

        var z = raft.MainBottomTransform.Position.Z;
        var mines = Ahead<KegFloatBomb>(z, static bomb => bomb.CanApply);
        return mines.Count == 0 ? null : mines.MinBy(mine => mine.Y - z).X;
    }

    /// <summary>Where things of that kind lie ahead, as (x, z).</summary>
    private static List<Vector2> Ahead<T>(float z, Func<T, bool> counts) where T : Component
    {
        var found = new List<Vector2>();
        foreach (var thing in Scene.FindAll<T>())
        {
            var at = thing.Transform.Position;
            if (counts(thing) && at.Z > z - Alongside && at.Z < z + LookAhead)
                found.Add(new(at.X, at.Z));
        }

        return found;
    }
}
