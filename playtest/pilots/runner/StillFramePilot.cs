using ZizGames.Runner.StillFrame;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down for the whole walk, so that each obstacle freezes as soon as it is the next one, and drags sideways while the
/// frozen one still stands in the walker's way, until it has turned clear. To lose, it does nothing and the walker walks into them.
/// </summary>
public sealed class StillFramePilot : Pilot
{
    /// <summary>Pixels of drag a decision: some 20 degrees at the game's turn per pixel.</summary>
    private const float Stroke = 80;

    private const float Edge = 120;

    private static readonly Vector2 Finger = new(Screen.Width / 2f, Screen.Height * 0.4f);

    private int _side = 1;

    public override void Win()
    {
        var main = Scene.Find<StillFrameMainController>();
        var freezer = Scene.Find<StillFrameInputController>();
        if (main == null || freezer == null || main.PlayerController == null || !GameplayManager.Instance.IsInGameplay)
            return;

        if (!Hand.IsDown)
        {
            Hand.Press(Finger);
            return;
        }

        var next = freezer.CurrentObstacle;
        if (next == null || !next.IsDangerous || !Blocks(next))
            return;

        // On one way until the finger runs out of room, then back the other way.
        if (Hand.Position.X + _side * Stroke > Screen.Width - Edge || Hand.Position.X + _side * Stroke < Edge)
            _side = -_side;
        var to = Hand.Position.X + _side * Stroke;
        Hand.MoveTo(Hand.Position with { X = to }, DecisionSeconds);
    }

    /// <summary>Whether any part of it stands in the walker's path where the obstacle is, as a player sees an arm across the way.</summary>
    private static bool Blocks(StillFrameObstacle obstacle)
    {
        var at = obstacle.MyTransform.Position;
        var half = new Vector3(StillFrameTemplates.WalkerRadius + 0.25f, StillFrameTemplates.WalkerHeight / 2 + 0.1f, 0.8f);
        return Physics.CheckBox(new Vector3(0, half.Y, at.Z), half, Quaternion.Identity, LayerMask.Of(StillFrameTemplates.ObstacleLayer));
    }
}
