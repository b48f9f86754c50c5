using ZizGames.Runner.TightropeDash;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down and slides it sideways to keep the racer over the platforms of its own pale line; for a slide too wide to
/// step across, it waits at the near edge and slides as the racer hops. To lose, it steers off its line into the water beside it.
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

        // The racer moves by the drag: a screen's width of it is XDeltaFactor units. Where the slide would run the finger off the
        // screen, it lifts it and carries the slide on from the middle, as a thumb does.
        var slide = (x - at) * Screen.Width / racer.XDeltaFactor;
        var wanted = Hand.Position.X + slide;
        if (wanted < Edge || wanted > Screen.Width - Edge)
        {
            Hand.Release().Press(Rest).MoveTo(Rest with { X = Rest.X + slide }, DecisionSeconds);
            return;
        }

        Hand.MoveTo(Hand.Position with { X = wanted }, DecisionSeconds);
    }

    /// <summary>
    /// The middle of the platform of its own pale line a little ahead, where the racer's hop will come down; where the line has
    /// ended, as over the wide rows before the finish, it keeps on as it is. Where the next platform lies too far aside to step
    /// across to, it keeps to the near edge of the one underfoot and slides across only as the racer hops off it.
    /// </summary>
    private static float BestLine()
    {
        var racer = Racer();
        if (racer == null)
            return 0;

        var position = racer.MainRigidbody.Position;
        var best = (Distance: float.MaxValue, X: position.X);
        (float End, float X)? under = null;
        foreach (var deck in Scene.FindAll<TightropeDashPlatform>())
        {
            if (!deck.SceneObject.Name.StartsWith(TightropeDashTemplates.OwnName, StringComparison.Ordinal))
                continue;

            var at = deck.Transform.Position;
            var ahead = at.Z + (TightropeDashLevels.RowLength / 2) - (position.Z + Ahead);
            if (MathF.Abs(ahead) < best.Distance && at.Z + TightropeDashLevels.RowLength > position.Z)
                best = (MathF.Abs(ahead), at.X);
            if (at.Z <= position.Z && position.Z < at.Z + TightropeDashLevels.RowLength && (under == null || at.Z > under.Value.End - TightropeDashLevels.RowLength))
            {
                var surface = deck.SceneObject.GetInChildren<BoxCollider>();
                under = (at.Z + (surface != null ? surface.Size.Z : TightropeDashLevels.RowLength), at.X);
            }
        }

        if (best.Distance > TightropeDashLevels.RowLength)
            return position.X;

        if (under is { } now && now.X != best.X && MathF.Abs(best.X - now.X) > TightropeDashTemplates.PlatformWidth - (2 * EdgeMargin)
            && position.Z < now.End - SlideLead)
            return now.X + (MathF.Sign(best.X - now.X) * ((TightropeDashTemplates.PlatformWidth / 2) - EdgeMargin));

        return best.X;
    }

    /// <summary>How far ahead it looks for the platform to be over: about where a hop begun now comes down.</summary>
    private const float Ahead = 3;

    /// <summary>How far inside a platform's edge it waits for a wide slide, and how far before the platform's end it begins it.</summary>
    private const float EdgeMargin = 0.35f, SlideLead = 1.2f;
}
