using ZizGames.Runner.TightropeDash;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down and slides it sideways to put the racer over the platform ahead whose line goes on the furthest. To lose, it
/// steers off the platforms into the water.
/// </summary>
public sealed class TightropeDashPilot : Pilot
{
    private const float Edge = 80;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.35f);

    public override void Win() => SteerTo(BestLine());

    public override void Lose()
    {
        var racer = Racer();
        if (racer != null)
            SteerTo(racer.MainRigidbody.Position.X + 3);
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

    /// <summary>The middle of the platform, among those just ahead, whose lane goes on without a break the furthest.</summary>
    private static float BestLine()
    {
        var racer = Racer();
        if (racer == null)
            return 0;

        var position = racer.MainRigidbody.Position;
        var decks = Scene.FindAll<TightropeDashPlatform>().ConvertAll(static each => each.Transform.Position);
        var best = (Reach: float.MinValue, X: position.X);
        for (var ahead = 2f; ahead <= 12 && best.Reach == float.MinValue; ahead += TightropeDashLevels.RowLength)
        {
            var z = position.Z + ahead;
            foreach (var deck in decks)
            {
                if (z < deck.Z || z > deck.Z + TightropeDashLevels.RowLength)
                    continue;

                var reach = deck.Z;
                while (decks.Exists(other => MathF.Abs(other.X - deck.X) < 0.1f && MathF.Abs(other.Z - reach - TightropeDashLevels.RowLength) < 0.1f))
                    reach += TightropeDashLevels.RowLength;

                var score = MathF.Min(reach - z, 12) - MathF.Abs(deck.X - position.X) * 0.5f;
                if (score > best.Reach)
                    best = (score, deck.X);
            }
        }

        return best.X;
    }
}
