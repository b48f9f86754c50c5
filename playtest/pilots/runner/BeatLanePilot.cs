using ZizGames.Runner.BeatLane;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Looks down the lanes as far as the track shows its colours and keeps to the lane whose way is clear the longest: no gap, and no
/// cube striped as a wall or dotted as a hole. It changes lane only when its own lane has something close ahead. To lose, it steers
/// into the nearest gap, wall or hole.
/// </summary>
[ReadsHidden("how far the runner moves for a drag across the screen", "a person learns it within a second of steering and corrects by eye")]
public sealed class BeatLanePilot : Pilot
{
    /// <summary>Cells ahead that it weighs: the reach of the colours, which the player sees.</summary>
    private const float LookAhead = BeatLaneTemplates.ShowAhead;

    /// <summary>A lane clear for fewer cells than this is left for a clearer one: under a second of running.</summary>
    private const float KeepClear = 4.5f;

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
        var length = BeatLaneGameManager.TrackLength;
        var lane = Math.Clamp((int)MathF.Round(body.Position.X + (width - 1) / 2f), 0, width - 1);
        var clear = new float[width];
        var hazards = Hazards(width, length);
        for (var each = 0; each < width; each++)
            clear[each] = ClearAhead(hazards[each], z);

        var wanted = lane;
        if (toSafety)
        {
            if (clear[lane] < KeepClear)
            {
                for (var each = 0; each < width; each++)
                {
                    if (clear[each] > clear[wanted] + 0.5f || (clear[each] >= clear[wanted] - 0.01f && Math.Abs(each - lane) < Math.Abs(wanted - lane)))
                        wanted = each;
                }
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

    /// <summary>Per lane, the cells that a person sees are dangerous: gaps, and cubes dressed as walls or holes.</summary>
    private static List<float>[] Hazards(int width, int length)
    {
        var cubes = new bool[width, length];
        var hazards = new List<float>[width];
        for (var lane = 0; lane < width; lane++)
            hazards[lane] = [];

        var manager = BeatLaneGameManager.Instance;
        foreach (var cube in Scene.FindAll<BeatLaneTrackObstacle>())
        {
            var lane = (int)MathF.Round(cube._startPosition.X + (width - 1) / 2f);
            var cell = (int)MathF.Round(cube._startPosition.Z);
            if (lane < 0 || lane >= width || cell < 0 || cell >= length)
                continue;

            cubes[lane, cell] = true;
            var dressed = cube._renderer.SharedMaterial;
            if (ReferenceEquals(dressed, manager.GetCubeMaterials(0)[0]) || ReferenceEquals(dressed, manager.GetCubeMaterials(1)[0]))
                hazards[lane].Add(cell);
        }

        for (var lane = 0; lane < width; lane++)
        {
            for (var cell = 0; cell < length; cell++)
            {
                if (!cubes[lane, cell])
                    hazards[lane].Add(cell);
            }
        }

        return hazards;
    }

    /// <summary>Cells from the runner to the first danger in the lane, within sight; the runner's half length counts as reached.</summary>
    private static float ClearAhead(List<float> hazards, float z)
    {
        var nearest = LookAhead;
        foreach (var cell in hazards)
        {
            var ahead = cell - z;
            if (ahead > -0.8f && ahead < nearest + 0.8f)
                nearest = MathF.Min(nearest, MathF.Max(ahead, 0));
        }

        return nearest;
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
}
