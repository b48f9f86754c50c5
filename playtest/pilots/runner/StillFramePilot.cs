using ZizGames.Runner.StillFrame;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down, so that each obstacle freezes as soon as it is the next one, and drags sideways while the frozen one still
/// stands in the walker's way, until it has turned clear. A cross, which no drag turns, it lets go of when it was caught across the
/// way, and presses again once the way under it has opened. To lose, it does nothing and the walker walks into them.
/// </summary>
public sealed class StillFramePilot : Pilot
{
    /// <summary>The most pixels dragged in a decision: some 75 degrees at the game's turn per pixel.</summary>
    private const float MostStroke = 300;

    private const float Edge = 120;

    /// <summary>Units from an obstacle within which the walker is under it.</summary>
    private const float Committed = 1.1f;

    /// <summary>Degrees a cross's arms keep from pointing at the walker's path when it is pressed, for the turn while the press lands.</summary>
    private const float StiffMargin = 15;

    /// <summary>Points along a piece at which it is looked for in the path: a bar's every third of a unit.</summary>
    private const int RodSamples = 8;

    private static readonly Vector2 Finger = new(Screen.Width / 2f, Screen.Height * 0.4f);

    public override void Win()
    {
        var main = Scene.Find<StillFrameMainController>();
        var freezer = Scene.Find<StillFrameInputController>();
        if (main == null || freezer == null || main.PlayerController == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var next = freezer.CurrentObstacle;
        var stiff = next != null && next.IsDangerous && !Turns(next.PhysicsControl);
        if (!Hand.IsDown)
        {
            if (!stiff || IsOpen(next!))
                Hand.Press(Finger);
            return;
        }

        if (stiff)
        {
            if (Blocks(next!) && next!.MyTransform.Position.Z - main.PlayerController.Body.Position.Z > Committed)
                Hand.Release();
            return;
        }

        // Nothing is turned over the walker's head: an arm swung round then would sweep into it.
        if (next == null || !next.IsDangerous || !Blocks(next) || next.MyTransform.Position.Z - main.PlayerController.Body.Position.Z < Committed)
            return;

        // Sideways by as much as turns it to the middle of the nearest clear pose, or the long way round where the finger has no room.
        var pixels = Math.Clamp(DegreesToClear(next) / StillFrameTemplates.TurnPerPixel, -MostStroke, MostStroke);
        if (Hand.Position.X + pixels > Screen.Width - Edge || Hand.Position.X + pixels < Edge)
            pixels = -MathF.Sign(pixels) * MostStroke;
        var to = Math.Clamp(Hand.Position.X + pixels, Edge, Screen.Width - Edge);
        Hand.MoveTo(Hand.Position with { X = to }, DecisionSeconds);
    }

    private static bool Turns(StillFramePhysicsControl control) => control.RotateX || control.RotateZ || control.MoveX || control.MoveY;

    /// <summary>Whether a cross's arms stand far enough either side of the path that a press freezes it with the way open.</summary>
    private static bool IsOpen(StillFrameObstacle obstacle) => MathF.Abs(DegreesToClear(obstacle)) < 45 - 17 - StiffMargin;

    /// <summary>
    /// Degrees to turn it by, the short way, to stand clear: a fan, a hammer or a balloon lies across above the walker's head, a cross
    /// looks the same every quarter turn and stands clear halfway between two arms pointing down.
    /// </summary>
    private static float DegreesToClear(StillFrameObstacle obstacle)
    {
        var period = obstacle.SceneObject.Name.StartsWith("Cross", StringComparison.Ordinal) ? 90f : 180f;
        // How far round from straight down its first arm points, growing as a drag to the right turns it.
        var arm = obstacle.FreezeRigidbody.Rotation * Vector3.Down;
        var angle = Maths.Repeat(float.RadiansToDegrees(MathF.Atan2(arm.X, -arm.Y)), period);
        return period / 2 - angle;
    }

    /// <summary>
    /// Whether any part of it that shows stands in the walker's path, as a player sees an arm across the way: each piece is taken as
    /// the rod along its longest side, as thick as its next longest, and the path as the walker's height and width and a little more.
    /// </summary>
    private static bool Blocks(StillFrameObstacle obstacle)
    {
        var path = new Vector2(StillFrameTemplates.WalkerRadius + 0.25f, StillFrameTemplates.WalkerHeight + 0.1f);
        foreach (var piece in obstacle.FreezeRigidbody.SceneObject.GetAllInChildren<MeshRenderer>())
        {
            var local = piece.LocalBounds;
            var extents = local.Extents;
            var (axis, length, thickness) = extents.X >= extents.Y && extents.X >= extents.Z ? (Vector3.UnitX, extents.X, MathF.Max(extents.Y, extents.Z))
                : extents.Y >= extents.Z ? (Vector3.UnitY, extents.Y, MathF.Max(extents.X, extents.Z))
                : (Vector3.UnitZ, extents.Z, MathF.Max(extents.X, extents.Y));
            var from = piece.Transform.TransformPoint(local.Center - axis * length);
            var to = piece.Transform.TransformPoint(local.Center + axis * length);
            for (var step = 0; step <= RodSamples; step++)
            {
                var point = Maths.Lerp(from, to, step / (float)RodSamples);
                var outside = new Vector2(MathF.Max(MathF.Abs(point.X) - path.X, 0), MathF.Max(MathF.Max(point.Y - path.Y, -point.Y), 0));
                if (outside.Length() < thickness)
                    return true;
            }
        }

        return false;
    }
}
