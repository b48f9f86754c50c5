using ZizGames.Runner.TowerSway;
using ZizPlaytest.Playing;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Keeps a finger down and slides it left to lean the tower back as each bar comes near, by as much again as the lean gauge's grey
/// shows the bar asks for, and back once the whole tower is under and past it. For a ball it leans back early and sweeps right as
/// the ball comes down onto it, so that the tower swings forwards into it. At the goal it lifts the finger, then slides the tower
/// under the lowest falling multiplier. To lose, it leans the tower back until it topples.
/// </summary>
[ReadsHidden("how deep a bar asks the tower to lean before the bar is the next thing on the way", "a person sees the bar drop to its height as the tower nears it and leans as far as the gauge's grey then shows")]
public sealed class TowerSwayPilot : Pilot
{
    /// <summary>Where the finger rests, far enough right that a drag to the toppling point still fits on the screen.</summary>
    private static readonly Vector2 Rest = new(Screen.Width * 0.8f, Screen.Height * 0.55f);

    /// <summary>Pixels of drag for a bend of 1.</summary>
    private static readonly float PixelsPerBend = 0.9f * Math.Min(Screen.Width, Screen.Height);

    /// <summary>Units before a bar at which the lean begins: a little more than a decision and a lean take.</summary>
    private const float Approach = 2.2f;

    /// <summary>Units behind the rearmost head that a bar is left before the tower straightens.</summary>
    private const float Clearance = 0.6f;

    /// <summary>Beyond what the bar asks, and short of where the pieces start to tremble.</summary>
    private const float Margin = 0.12f, MostBend = 0.73f;

    /// <summary>How far back to lean before a ball, and the seconds before it arrives at which the sweep forwards begins and ends.</summary>
    private const float BallLean = 0.4f, SweepBefore = 0.45f, SweepSeconds = 0.9f;

    private float _downX;
    private TowerSwayLevelController.LevelElementInstanceData? _swept;

    public override void Begin() => _swept = null;

    /// <summary>Leans the tower back as far as the screen allows, past its toppling point.</summary>
    public override void Lose()
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        if (!Hand.IsDown)
            Hand.Press(Rest);
        else
            Hand.MoveTo(Hand.Position with { X = 20 }, DecisionSeconds);
    }

    public override void Win()
    {
        var main = Scene.Find<TowerSwayMainController>();
        var gauge = Scene.Find<TowerSwayBendIndicatorView>();
        if (main == null || gauge == null || main.PlayerInstance == null || !GameplayManager.Instance.IsInGameplay)
            return;

        var tower = main.PlayerInstance;
        switch (main.CurrentState)
        {
            case TowerSwayMainController.State.Core:
                Run(main, tower, gauge);
                break;
            case TowerSwayMainController.State.Minigame:
                Catch(main, tower);
                break;
            default:
                if (Hand.IsDown)
                    Hand.Release();
                break;
        }
    }

    private void Run(TowerSwayMainController main, TowerSwayPlayerController tower, TowerSwayBendIndicatorView gauge)
    {
        if (!Hand.IsDown)
        {
            Hand.Press(Rest);
            _downX = Rest.X;
            return;
        }

        var x = tower.Position.X;
        var speed = main._playerSpeed;
        var bend = 0f;
        foreach (var element in Ahead(main, Rear(tower) - Clearance, x))
        {
            var at = element.Instance.Transform.Position.X;
            if (element.Instance.TryGet(out TowerSwayObstacle? _))
            {
                if (at - x < Approach)
                    bend = MathF.Max(bend, Math.Min(Required(element, gauge) + Margin, MostBend));
                continue;
            }

            if (!element.Instance.TryGet(out TowerSwayLevelBallElement? _) || element == _swept)
                continue;

            var seconds = (at - x) / speed;
            if (seconds <= SweepBefore)
            {
                _swept = element;
                Hand.MoveTo(Hand.Position with { X = _downX + 0.15f * PixelsPerBend }, SweepSeconds);
                return;
            }

            if (seconds < SweepBefore + 1.2f)
                bend = MathF.Max(bend, BallLean);
        }

        Hand.MoveTo(Hand.Position with { X = _downX - bend * PixelsPerBend }, DecisionSeconds);
    }

    /// <summary>The bar's ask, as the grey of the gauge shows it once the bar is the next thing; a bar further off is taken as deep as the grey it will show.</summary>
    private static float Required(TowerSwayLevelController.LevelElementInstanceData bar, TowerSwayBendIndicatorView gauge) =>
        bar.Definition.BendRequired > gauge.BendMin ? bar.Definition.BendRequired : gauge.BendMin;

    /// <summary>What stands from <paramref name="rear"/> onwards, nearest first, within a few seconds' run.</summary>
    private static IEnumerable<TowerSwayLevelController.LevelElementInstanceData> Ahead(TowerSwayMainController main, float rear, float x)
    {
        foreach (var element in main.LevelController._instances)
        {
            if (element.Instance == null)
                continue;

            var at = element.Instance.Transform.Position.X;
            if (at > rear && at < x + 12)
                yield return element;
        }
    }

    /// <summary>The x of the head furthest back: the tower leans back from its feet.</summary>
    private static float Rear(TowerSwayPlayerController tower)
    {
        var rear = tower.Position.X;
        foreach (var piece in tower.Stack)
            rear = MathF.Min(rear, piece.Top.Position.X);
        return rear;
    }

    private void Catch(TowerSwayMainController main, TowerSwayPlayerController tower)
    {
        TowerSwayMinigamePickup? lowest = null;
        foreach (var multiplier in main.Multipliers)
        {
            if (multiplier == null || multiplier.IsPickedUp || multiplier.Transform.Position.Y < 0.5f)
                continue;
            if (lowest == null || multiplier.Transform.Position.Y < lowest.Transform.Position.Y)
                lowest = multiplier;
        }

        if (lowest == null)
            return;

        if (!Hand.IsDown)
        {
            Hand.Press(new Vector2(Screen.Width / 2f, Rest.Y));
            return;
        }

        var pixels = (lowest.Transform.Position.X - tower.Position.X) / 5 * Screen.Width;
        var to = Math.Clamp(Hand.Position.X + pixels, 40, Screen.Width - 40);
        if (MathF.Abs(pixels) > 8 && MathF.Abs(to - Hand.Position.X) < 4)
        {
            Hand.Release();
            return;
        }

        Hand.MoveTo(Hand.Position with { X = to }, DecisionSeconds);
    }
}
