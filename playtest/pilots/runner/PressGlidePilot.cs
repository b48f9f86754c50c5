using ZizGames.Runner.PressGlide;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Holds the iron down and slides the finger towards the nearest creased cloth ahead, or a can of water when the gauge is under three quarters; lets
/// go just before a rail of pegs and presses again once the iron is past it. To lose, it holds the iron down into the first rail, or
/// steers away from the clothes where there is none.
/// </summary>
[ReadsHidden("which clothes the iron has already touched", "a person sees the smooth trail that the iron leaves on them and the sparkles where it first touched")]
[ReadsHidden("how far the iron moves for a drag across the screen", "a person learns it within a second of steering and corrects by eye")]
public sealed class PressGlidePilot : Pilot
{
    /// <summary>
    /// How far ahead of the iron a rail makes it let go, in units: a second at the iron's 8 units a second, as a person lets go once
    /// the rail is plainly coming; a can's water lasts nearly three seconds in the air, enough for two rails close together.
    /// </summary>
    private const float RiseAhead = 8;

    /// <summary>How far behind the iron's centre a rail still touches it: half the iron and half the rail, and a little to spare.</summary>
    private const float PastBehind = 1.8f;

    private const float Edge = 60;

    /// <summary>Beyond either side of the board: steering there holds the finger at the screen's edge.</summary>
    private const float FarOff = 100;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.3f);

    public override void Win()
    {
        var iron = Scene.Find<PressGlidePlayerController>();
        if (iron == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var z = iron.Transform.Position.Z;
        var railNear = Scene.FindAll<PressGlideObstacleController>().Any(rail => rail.Transform.Position.Z - z is > -PastBehind and < RiseAhead);
        if (railNear && WaterShown(iron) > 0)
        {
            if (Hand.IsDown)
                Hand.Release();
            return;
        }

        SteerTo(iron, Target(iron, z));
    }

    public override void Lose()
    {
        var iron = Scene.Find<PressGlidePlayerController>();
        if (iron == null || !GameplayManager.Instance.IsInGameplay)
            return;

        // Held down into the first rail; before it, or with none, along the edge away from the next creased cloth.
        var z = iron.Transform.Position.Z;
        var railNear = Scene.FindAll<PressGlideObstacleController>().Any(rail => rail.Transform.Position.Z - z is > -PastBehind and < RiseAhead);
        var cloth = Target(iron, z);
        SteerTo(iron, railNear ? 0 : cloth >= 0 ? -FarOff : FarOff);
    }

    /// <summary>The nearest cloth still creased ahead, or water when the gauge is under three quarters and a can comes first.</summary>
    private static float Target(PressGlidePlayerController iron, float z)
    {
        var cloth = Scene.FindAll<PressGlideClothesController>()
            .Where(each => !each._hasPlayerPassed && each.Transform.Position.Z > z - 0.8f)
            .OrderBy(each => each.Transform.Position.Z).FirstOrDefault();
        var can = Scene.FindAll<PressGlideFuelPickupTrigger>()
            .Where(each => each.Transform.Position.Z > z - 0.5f)
            .OrderBy(each => each.Transform.Position.Z).FirstOrDefault();
        if (can != null && WaterShown(iron) < 0.75f && (cloth == null || can.Transform.Position.Z < cloth.Transform.Position.Z + 2))
            return can.Transform.Position.X;

        return cloth != null ? cloth.Transform.Position.X : iron.Transform.Position.X;
    }

    /// <summary>The water left, as the gauge in the corner shows it: 0 empty, 1 full.</summary>
    private static float WaterShown(PressGlidePlayerController iron) => iron._fuelRadialUIImage != null ? iron._fuelRadialUIImage.FillAmount : 0;

    private void SteerTo(PressGlidePlayerController iron, float x)
    {
        var current = iron.Transform.Position.X;
        // The board's width is under a screen's width of drag, so a finger put down mid-screen reaches every column.
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        var wanted = Math.Clamp(Hand.Position.X + (x - current) * Screen.Width / iron._sideSpeedFactor, Edge, Screen.Width - Edge);
        if (MathF.Abs(wanted - Hand.Position.X) < 1 && MathF.Abs(x - current) > 0.3f)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(Hand.Position with { X = wanted }, DecisionSeconds);
    }
}
