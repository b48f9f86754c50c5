using ZizGames.Runner.TightropeDash;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down and slides it sideways to keep the racer over the platforms of its own pale line; for a slide too wide to
/// step across, it waits at the near edge and slides once it sees the racer hop off. To lose, it steers off its line into the
/// water beside it.
/// </summary>
[ReadsHidden("how far the racer moves for a drag across the screen", "a person learns it within a second of steering and corrects by eye")]
public sealed class TightropeDashPilot : Pilot
{
    private const float Edge = 80;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.35f);

    /// <summary>How high the racer stood when last looked at, to tell a hop going up from one coming down.</summary>
    private float _lastHeight;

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
    /// ended, as over the wide rows before the finish, it keeps on as it is. Where the next platform lies aside, it goes no further
    /// than the near edge of the one underfoot, and slides on across only once it sees the racer hop off it: begun on the deck,
    /// before the hop, a slide of a lane or more runs the racer off the deck's side, where the hop never comes.
    /// </summary>
    private float BestLine()
    {
        var racer = Racer();
        if (racer == null)
            return 0;

        var position = racer.MainRigidbody.Position;
        var rising = position.Y > _lastHeight;
        _lastHeight = position.Y;
        var best = (Distance: float.MaxValue, X: position.X);
        (float Start, float End, float X, float Y)? under = null;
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
                under = (at.Z, at.Z + (surface != null ? surface.Size.Z : TightropeDashLevels.RowLength), at.X, at.Y);
            }
        }

        if (best.Distance > TightropeDashLevels.RowLength)
            return position.X;

        // Until the racer is off the deck underfoot, it keeps over that deck, on the side of the next one.
        const float Reach = (TightropeDashTemplates.PlatformWidth / 2) - EdgeMargin;
        if (under is { } now && !HasHoppedOff(now.Start, now.End, now.Y, position, rising))
            return Math.Clamp(best.X, now.X - Reach, now.X + Reach);

        return best.X;
    }

    /// <summary>
    /// Whether the racer is in the air off the deck it is over: past the deck's end, or going up from it. The hop that brought it
    /// onto the deck goes up only over the deck's first units; a hop over a hurdle, or off the end, goes up further on.
    /// </summary>
    private static bool HasHoppedOff(float start, float end, float deck, Vector3 racer, bool rising) =>
        racer.Y > deck + InTheAir && (racer.Z > end || (rising && racer.Z > start + IncomingHopRises));

    /// <summary>How far ahead it looks for the platform to be over: about where a hop begun now comes down.</summary>
    private const float Ahead = 3;

    /// <summary>
    /// How far inside a platform's edge it waits for the hop. The racer runs on sideways for a moment after the finger stops, by
    /// as much as four tenths of a unit after a short slide, so a nearer wait can carry it off the side before the deck ends.
    /// </summary>
    private const float EdgeMargin = 0.6f;

    /// <summary>How far above the deck the racer's feet show it to be hopping, and over how much of a deck the hop onto it rises.</summary>
    private const float InTheAir = 0.3f, IncomingHopRises = 2;
}
