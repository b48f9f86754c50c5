using ZizGames.Runner.TightropeDash;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down and slides it sideways to keep the racer over the platforms of its own pale line. To lose, it
/// steers off its line into the water beside it.
/// </summary>
[ReadsHidden("how far the racer moves for a drag across the screen", "a person learns it within a second of steering and corrects by eye")]
public sealed class TightropeDashPilot : Pilot
{
    private const float Edge = 80;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.35f);

    public override void Win() => SteerTo(BestLine());

    public override void Lose()
    {
        // Into the open water between its own line and the next one.
        if (Racer() != null)
            SteerTo(BestLine() + (TightropeDashLevels.LineSpacing * TightropeDashLevels.LaneWidth / 2));
    }

    private static TightropeDashPlayerController? Racer() => Scene.FindAll<TightropeDashPlayerController>().Find(static each => each.IsPlayer);

    private void SteerTo(float x)
    {
        var racer = Racer();
        if (racer == null)
            return;

        var at = racer.MainRigidbody.Position.X;
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        // The racer moves by the drag: a screen's width of it is XDeltaFactor units.
        var wanted = Hand.Position.X + (x - at) * Screen.Width / racer.XDeltaFactor;
        if (wanted < Edge || wanted > Screen.Width - Edge)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(Hand.Position with { X = wanted }, DecisionSeconds);
    }

    /// <summary>
    /// The middle of the platform of its own pale line a little ahead, where the racer's hop will come down; where the line has
    /// ended, as over the wide rows before the finish, it keeps on as it is.
    /// </summary>
    private static float BestLine()
    {
        var racer = Racer();
        if (racer == null)
            return 0;

        var position = racer.MainRigidbody.Position;
        var best = (Distance: float.MaxValue, X: position.X);
        foreach (var deck in Scene.FindAll<TightropeDashPlatform>())
        {
            if (!deck.SceneObject.Name.StartsWith(TightropeDashTemplates.OwnName, StringComparison.Ordinal))
                continue;

            var at = deck.Transform.Position;
            var ahead = at.Z + (TightropeDashLevels.RowLength / 2) - (position.Z + Ahead);
            if (MathF.Abs(ahead) < best.Distance && at.Z + TightropeDashLevels.RowLength > position.Z)
                best = (MathF.Abs(ahead), at.X);
        }

        return best.Distance <= TightropeDashLevels.RowLength ? best.X : position.X;
    }

    /// <summary>How far ahead it looks for the platform to be over: about where a hop begun now comes down.</summary>
    private const float Ahead = 3;
}
