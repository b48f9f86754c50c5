using ZizGames.Runner.PrankDash;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down and slides it to pose the bat: lifted for a tomato coming down from a window, out to the side of a lever
/// whose arrow blinks, out to the side of an officer or a balloon coming alongside, straight ahead and tipped up otherwise. When a
/// catcher nets the bat it shakes the finger from side to side until the bat is free. To lose, it lets everything come.
/// </summary>
[ReadsHidden("how far a drag swings and lifts the bat", "a person feels it in the first swings and watches the bat come round")]
public sealed class PrankDashPilot : Pilot
{
    /// <summary>The sideways swing that meets what comes alongside, and the lift that meets a tomato, in degrees.</summary>
    private const float Out = 84, Lifted = -48;

    /// <summary>How far ahead a lever is aimed for, and how long before its arrival a tomato is met, in units and seconds.</summary>
    private const float LeverAhead = 13, TomatoSeconds = 1.3f;


    /// <summary>A stroke of the shake, in pixels.</summary>
    private const float Stroke = 520;

    private const float Margin = 60;

    /// <summary>How far the finger may stray from the place that matches the bat before it is put down afresh, in pixels.</summary>
    private const float Drift = 150;

    private static readonly Vector2 Rest = new(Screen.Width / 2f, Screen.Height * 0.45f);

    private bool _shakeRight;

    public override void Win()
    {
        var main = Scene.Find<PrankDashMainController>();
        var player = main == null ? null : main.PlayerInstance;
        if (player == null)
            return;

        var bat = player._batController;
        if (bat.IsTaken)
            return;

        if (bat.IsLocked)
        {
            Shake();
            return;
        }

        var (yaw, pitch) = Pose(player);
        Swing(bat, yaw, pitch);
    }

    public override void Lose()
    {
        if (Hand.IsDown)
            Hand.Release();
    }

    /// <summary>The bat's pose for whatever reaches the runner soonest.</summary>
    private static (float Yaw, float Pitch) Pose(PrankDashPlayerController player)
    {
        var at = player.MyTransform.Position;
        var speed = MathF.Max(1, player.MovingEntity.CurrentSpeed);
        var rest = (Yaw: 0f, Pitch: PrankDashTemplates.RestLift);
        var soonest = (Seconds: float.MaxValue, Pose: rest);
        void Consider(float seconds, float yaw, float pitch)
        {
            if (seconds < soonest.Seconds)
                soonest = (seconds, (yaw, pitch));
        }

        float Side(float x) => x < at.X ? -Out : Out;

        foreach (var tomato in Scene.FindAll<PrankDashThrownObjectController>())
        {
            if (tomato._currentState == PrankDashThrownObjectController.StateType.Flying && tomato._healthEntityController.IsAlive)
                Consider((tomato.Transform.Position.Z - at.Z) / (2 * speed), 0, Lifted);
        }

        foreach (var blockade in Scene.FindAll<PrankDashBlockadeController>())
        {
            var ahead = blockade._leverRotateTransform.Position.Z - at.Z;
            if (blockade._collider.Enabled && ahead > -0.5f && ahead < LeverAhead)
                Consider((ahead + 0.5f) / speed, Side(blockade._leverRotateTransform.Position.X), 0);
        }

        foreach (var officer in Scene.FindAll<PrankDashPasserbyController>())
        {
            var behind = at.Z - officer.Transform.Position.Z;
            if (!officer._healthEntityController.IsAlive || behind < -4 || behind > 20)
                continue;

            var seconds = officer._currentState switch
            {
                PrankDashPasserbyController.StateType.WaitingForPlayer => 1 + MathF.Max(0, -behind) / speed,
                PrankDashPasserbyController.StateType.Approaching => MathF.Max(0, behind - 0.6f) / MathF.Max(1, officer._movingController.CurrentSpeed - speed),
                PrankDashPasserbyController.StateType.FallingBack => 2,
                _ => float.MaxValue,
            };
            Consider(seconds, Side(officer.Transform.Position.X), 0);
        }

        foreach (var balloon in Scene.FindAll<PrankDashPasserbyUpController>())
        {
            var behind = at.Z - balloon.Transform.Position.Z;
            if (!balloon._healthEntityController.IsAlive || behind < -4 || behind > 20)
                continue;

            var seconds = balloon._currentState switch
            {
                PrankDashPasserbyUpController.StateType.WaitingForPlayer => 1 + MathF.Max(0, -behind) / speed,
                PrankDashPasserbyUpController.StateType.Approaching => MathF.Max(0, behind - 0.6f) / 3,
                PrankDashPasserbyUpController.StateType.RunningWithPlayer => 0.5f,
                _ => float.MaxValue,
            };
            Consider(seconds, Side(balloon.Transform.Position.X), 0);
        }

        return soonest.Pose.Pitch != Lifted || soonest.Seconds < TomatoSeconds ? soonest.Pose : rest;
    }

    /// <summary>
    /// Slides the finger by as much as turns the bat to the pose. The finger is put down where its place on the screen matches the
    /// bat's swing, the middle for a bat straight ahead, so that a swing to either side always has room; one that has drifted far from
    /// that place is lifted while the bat waits.
    /// </summary>
    private void Swing(PrankDashBatController bat, float yaw, float pitch)
    {
        var matching = Matching(bat, bat._angleX, bat._angleY);
        if (!Hand.IsDown)
        {
            Hand.Press(matching);
            return;
        }

        var slide = Matching(bat, yaw, pitch) - matching;
        if (slide.Length() < 8)
        {
            if (Vector2.Distance(Hand.Position, matching) > Drift)
                Hand.Release();
            return;
        }

        var to = Vector2.Clamp(Hand.Position + slide, new(Margin), new(Screen.Width - Margin, Screen.Height - Margin));
        if (Vector2.Distance(to, Hand.Position) < 8)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(to, DecisionSeconds);
    }

    /// <summary>The place on the screen that stands for a pose of the bat.</summary>
    private static Vector2 Matching(PrankDashBatController bat, float yaw, float pitch) =>
        Rest + new Vector2(yaw / bat._velocityX, pitch / bat._velocityY) * Screen.Height;

    private void Shake()
    {
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            return;
        }

        _shakeRight = !_shakeRight;
        Hand.MoveTo(new Vector2(Screen.Width / 2f + (_shakeRight ? Stroke : -Stroke) / 2, Hand.Position.Y), DecisionSeconds);
    }
}
