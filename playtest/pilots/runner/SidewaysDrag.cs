using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Steers a runner that follows the finger's sideways drag: a finger stays down and slides, and one that has run out of room is
/// lifted and put down again on the far side.
/// </summary>
public static class SidewaysDrag
{
    private const float Edge = 60;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.3f);

    /// <param name="x">Where the runner should be across the track.</param>
    /// <param name="current">Where it is.</param>
    /// <param name="unitsPerWidth">How far across a drag over the screen's width moves it.</param>
    public static void SteerTo(Hand hand, float x, float current, float unitsPerWidth)
    {
        if (!hand.IsDown)
        {
            var side = x < current - 0.05f ? Screen.Width - Edge : x > current + 0.05f ? Edge : Rest.X;
            hand.Press(Rest with { X = side });
            return;
        }

        var wanted = Math.Clamp(hand.Position.X + (x - current) * Screen.Width / unitsPerWidth, Edge, Screen.Width - Edge);
        if (MathF.Abs(wanted - hand.Position.X) < 1 && MathF.Abs(x - current) > 0.05f)
        {
            hand.Release();
            return;
        }

        hand.MoveTo(hand.Position with { X = wanted }, Pilot.DecisionSeconds);
    }
}
