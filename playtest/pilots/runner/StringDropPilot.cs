using ZizGames.Runner.StringDrop;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps the yoyo down on the path and steers it to the nearest lane that is clear ahead, with no post between it and the walker;
/// lets go to lift it over a row of crates that no lane passes, and drops it again once the hanging yoyo is past. To lose, it holds
/// the yoyo down and steers it into the nearest obstacle ahead.
/// </summary>
[ReadsHidden("how far the yoyo runs for a drag across the screen", "a person learns it within a second of steering and corrects by eye")]
public sealed class StringDropPilot : Pilot
{
    /// <summary>How far ahead of the yoyo an obstacle is planned for, in units: over a second of walking.</summary>
    private const float Ahead = 6.5f;

    /// <summary>How far ahead of the yoyo the lane it runs in must be clear: the time to see, decide and steer a lane or two.</summary>
    private const float Soon = 3;

    /// <summary>How far ahead of the yoyo a row of crates right across is seen and let go for: a second of walking.</summary>
    private const float WallSeen = 5;

    /// <summary>How far behind the yoyo's centre an obstacle still touches it: half the yoyo and half a crate, and a little to spare.</summary>
    private const float Behind = 1;

    /// <summary>An obstacle fills its lane but for a little; the yoyo must clear it by its radius.</summary>
    private const float SameLane = 0.95f;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.72f);

    private float _pressX;

    public override void Begin() => _pressX = Rest.X;

    public override void Win()
    {
        var walker = Scene.Find<StringDropPlayerController>();
        if (walker == null || !walker.Enabled || !GameplayManager.Instance.IsInGameplay)
            return;

        var obstacles = Obstacles(walker);
        var hangingIsClear = HangingIsClear(walker, obstacles);
        if (hangingIsClear && IsWallAhead(walker, obstacles))
        {
            // A row of crates right across shows from afar: a person lets go in good time, not at the last moment.
            if (Hand.IsDown)
                Hand.Release();
            return;
        }

        if (BestLane(walker, obstacles) is not { } x)
        {
            // No lane runs clear: lift the yoyo over the crates if nothing stands in the hanging yoyo's way.
            if (Hand.IsDown && hangingIsClear)
                Hand.Release();
            else if (!hangingIsClear)
                SteerTo(walker, 0);
            return;
        }

        if (!Hand.IsDown && hangingIsClear && CratesBelow(walker, obstacles))
            return;

        SteerTo(walker, x);
    }

    public override void Lose()
    {
        var walker = Scene.Find<StringDropPlayerController>();
        if (walker == null || !walker.Enabled || !GameplayManager.Instance.IsInGameplay)
            return;

        var yoyo = walker.Yoyo.Position;
        var next = Obstacles(walker).Where(each => each.Z > yoyo.Z).OrderBy(each => each.Z).FirstOrDefault();
        SteerTo(walker, next == default ? StringDropLevels.Extents : next.X);
    }

    /// <summary>
    /// The lane nearest the yoyo where it runs clear of the obstacles just ahead, with no post across its string; of those, one clear
    /// further ahead too where there is one.
    /// </summary>
    private static float? BestLane(StringDropPlayerController walker, List<(float X, float Z, bool IsPost)> obstacles)
    {
        var yoyo = walker.Yoyo.Position;
        float? best = null;
        var bestScore = float.MaxValue;
        for (var lane = 0; lane < 5; lane++)
        {
            var x = (lane - 2) * StringDropTemplates.Lane;
            if (!LaneIsClear(walker, obstacles, x, Soon) || !PathIsClear(walker, obstacles, yoyo.X, x))
                continue;

            var score = MathF.Abs(x - yoyo.X) + (LaneIsClear(walker, obstacles, x, Ahead) ? 0 : 10);
            if (score < bestScore - 0.01f)
                (best, bestScore) = (x, score);
        }

        return best;
    }

    private static bool LaneIsClear(StringDropPlayerController walker, List<(float X, float Z, bool IsPost)> obstacles, float x, float ahead)
    {
        var near = walker.Transform.Position.Z;
        var far = walker.YoyoDownPosition.Position.Z + ahead;
        foreach (var (ox, oz, isPost) in obstacles)
        {
            if (oz < near - Behind || oz > far)
                continue;

            if (MathF.Abs(ox - x) < SameLane && oz > walker.YoyoDownPosition.Position.Z - Behind)
                return false;

            if (isPost && StringCrosses(walker.Line.HandAttachPoint.Position, x, ox))
                return false;
        }

        return true;
    }

    /// <summary>Whether the string from the hand down to a yoyo running at x passes through a post standing at its x, as one sees it do.</summary>
    private static bool StringCrosses(Vector3 hand, float x, float post)
    {
        const float Margin = 0.12f;
        for (var t = 0f; t <= 1; t += 0.05f)
        {
            var along = Maths.Lerp(hand.X, x, t);
            var height = Maths.Lerp(hand.Y, StringDropTemplates.YoyoRadius, t);
            if (MathF.Abs(along - post) < 0.4f + Margin && height < StringDropTemplates.PostHeight + Margin)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether the lanes that the yoyo crosses on its way there are clear for now, and the string, which trails back to the hand,
    /// sweeps over no post that it spans on the way.
    /// </summary>
    private static bool PathIsClear(StringDropPlayerController walker, List<(float X, float Z, bool IsPost)> obstacles, float from, float to)
    {
        var z = walker.Yoyo.Position.Z;
        var (low, high) = (MathF.Min(from, to), MathF.Max(from, to));
        var hand = walker.Line.HandAttachPoint.Position;
        foreach (var (ox, oz, isPost) in obstacles)
        {
            if (oz > z - Behind && oz < z + 2 && ox > low + 0.6f && ox < high - 0.6f)
                return false;

            if (!isPost || oz < hand.Z - Behind || oz > z + Behind)
                continue;

            // A string that already runs close over the post only clears it by moving away.
            if (StringCrosses(hand, from, ox))
            {
                if (MathF.Abs(to - ox) < MathF.Abs(from - ox) || (to - ox) * (from - ox) < 0)
                    return false;
                continue;
            }

            var step = to > from ? 0.1f : -0.1f;
            for (var x = from + step; (to - x) * step > -0.001f; x += step)
            {
                if (StringCrosses(hand, x, ox))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Whether crates close every lane within <see cref="WallSeen"/> ahead of the yoyo, so that no steering gets past them.</summary>
    private static bool IsWallAhead(StringDropPlayerController walker, List<(float X, float Z, bool IsPost)> obstacles)
    {
        var ahead = obstacles.Where(each => !each.IsPost && each.Z > walker.YoyoDownPosition.Position.Z - Behind
            && each.Z < walker.YoyoDownPosition.Position.Z + WallSeen).ToList();
        for (var lane = 0; lane < 5; lane++)
        {
            var x = (lane - 2) * StringDropTemplates.Lane;
            if (!ahead.Any(each => MathF.Abs(each.X - x) < SameLane))
                return false;
        }

        return true;
    }

    /// <summary>The hanging yoyo meets only a post in the middle lane.</summary>
    private static bool HangingIsClear(StringDropPlayerController walker, List<(float X, float Z, bool IsPost)> obstacles)
    {
        var z = walker.YoyoUpPosition.Position.Z;
        foreach (var (ox, oz, isPost) in obstacles)
        {
            if (isPost && MathF.Abs(ox) < SameLane && oz > z - Behind && oz < z + Ahead)
                return false;
        }

        return true;
    }

    /// <summary>Whether a yoyo dropped now would come down onto crates.</summary>
    private static bool CratesBelow(StringDropPlayerController walker, List<(float X, float Z, bool IsPost)> obstacles)
    {
        var from = walker.YoyoUpPosition.Position.Z - Behind;
        var to = walker.YoyoDownPosition.Position.Z + 2;
        return obstacles.Any(each => !each.IsPost && each.Z > from && each.Z < to);
    }

    /// <summary>Every obstacle on the path with where it stands and whether it is a tall post, as the player sees them.</summary>
    private static List<(float X, float Z, bool IsPost)> Obstacles(StringDropPlayerController walker)
    {
        var list = new List<(float, float, bool)>();
        foreach (var obstacle in Scene.FindAll<StringDropSpreadableObstacle>())
        {
            var at = obstacle.Transform.Position;
            if (at.Z < walker.Transform.Position.Z - 2)
                continue;

            var box = obstacle.SceneObject.Get<BoxCollider>();
            var tall = box != null && box.Size.Y > StringDropTemplates.CrateHeight + 0.5f;
            list.Add((at.X, at.Z, tall));
            if (obstacle.LeftObject != null && obstacle.LeftObject.IsActive)
                list.Add((at.X - StringDropTemplates.Lane, at.Z, tall));
            if (obstacle.RightObject != null && obstacle.RightObject.IsActive)
                list.Add((at.X + StringDropTemplates.Lane, at.Z, tall));
        }

        return list;
    }

    private void SteerTo(StringDropPlayerController walker, float x)
    {
        if (!Hand.IsDown)
        {
            _pressX = Rest.X;
            Hand.Press(Rest);
            return;
        }

        var perPixel = StringDropGame.SwerveScale / Screen.Width;
        var wanted = Math.Clamp(_pressX + x / perPixel, 40, Screen.Width - 40);
        if (MathF.Abs(wanted - Hand.Position.X) > 1)
            Hand.MoveTo(Hand.Position with { X = wanted }, DecisionSeconds);
    }
}
