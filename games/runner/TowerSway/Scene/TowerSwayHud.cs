using System.Globalization;

namespace ZizGames.Runner.TowerSway;

/// <summary>
/// What the player reads while running: how far along the course the tower is, the score, a gauge of the lean with the window that
/// the next bar leaves, and a lesson line on the levels that bring in bars, balls and the catching. In the catching game the lean
/// gauge lies across the bottom, red at the ends where the tower would topple.
/// </summary>
public sealed class TowerSwayHud : Component
{
    public TowerSwayMainController Main = null!;
    public TowerSwayBendIndicatorView LeanGauge = null!;
    public TowerSwayMinigamePointsView CatchGauge = null!;
    public Label Score = null!;
    public SceneObject BarHint = null!, BallHint = null!, CatchHint = null!, FearHint = null!;

    /// <summary>The level, counting from 0, whose course first has balls.</summary>
    public int BallLevel = 3;

    private readonly WayProgress _way = new();
    private int _shownScore = -1;

    /// <summary>Low on the screen, over the grass in front of the track, below the tower's feet and clear of the bars, which are high.</summary>
    private static readonly Vector2 HintPlace = new(0, 250);

    public static TowerSwayHud Build(StandardScene scene, TowerSwayMainController main)
    {
        scene.ProgressBar();
        var score = scene.Hud.Number("Score", 72, Alignment.Top, new(0, -320), scene.Palette.Accent);

        var hints = scene.Hud.Child("Hints");
        hints.GetOrAdd<UIRect>().Stretch();
        return hints.Add(new TowerSwayHud
        {
            Main = main,
            LeanGauge = LeanGaugeOf(scene.Hud, scene.Palette),
            CatchGauge = CatchGaugeOf(scene.Hud, scene.Palette),
            Score = score,
            BarHint = hints.Hint("TowerSway_bar_hint", Alignment.Bottom, HintPlace),
            BallHint = hints.Hint("TowerSway_ball_hint", Alignment.Bottom, HintPlace),
            CatchHint = hints.Hint("TowerSway_catch_hint", Alignment.Bottom, HintPlace),
            FearHint = hints.Hint("TowerSway_fear_hint", Alignment.Bottom, HintPlace),
        });
    }

    protected override void Update()
    {
        var tower = Main.PlayerInstance;
        var isPlaying = tower != null && GameplayManager.Instance.IsInGameplay;
        var state = Main.CurrentState;
        var isRunning = isPlaying && state == TowerSwayMainController.State.Core;
        var isCatching = isPlaying && state is TowerSwayMainController.State.Minigame or TowerSwayMainController.State.EndGameState;
        ShowGauges(tower, isRunning, isCatching);

        var level = LevelManager.Instance.CurrentLevelIndex % 10;
        var next = Main.NextLevelElement;
        var isBarNext = next != null && next.Instance != null && next.Instance.TryGet(out TowerSwayObstacle? _);
        var isBallNext = next != null && next.Instance != null && next.Instance.TryGet(out TowerSwayLevelBallElement? _);
        var isFeared = isPlaying && tower!.StackCount > 0 && tower.Stack[0].IsFearAnimationPlaying;
        Show(FearHint, isFeared);
        Show(BarHint, !isFeared && isRunning && level == 0 && isBarNext);
        Show(BallHint, !isFeared && isRunning && level == BallLevel && isBallNext);
        Show(CatchHint, !isFeared && isCatching && state == TowerSwayMainController.State.Minigame && Main.PointPickupCount > 0);

        if (ScoreManager.Instance.DisplayScore != _shownScore)
        {
            _shownScore = ScoreManager.Instance.DisplayScore;
            Score.Text = _shownScore.ToString(CultureInfo.InvariantCulture);
        }

        if (isPlaying)
            _way.Report(tower!.Position.X, Main.LevelController.GoalPosition);
        else
            _way.Reset();
    }

    private void ShowGauges(TowerSwayPlayerController? tower, bool isRunning, bool isCatching)
    {
        if (isRunning && !LeanGauge.IsShown)
        {
            LeanGauge.Player = tower;
            LeanGauge.Show();
        }
        else if (!isRunning && LeanGauge.IsShown)
        {
            LeanGauge.Hide();
        }

        if (isRunning)
        {
            var next = Main.NextLevelElement;
            var isBar = next != null && next.Instance != null && next.Instance.TryGet(out TowerSwayObstacle? _);
            LeanGauge.BendMin = isBar ? next!.Definition.BendRequired : 0;
            LeanGauge.BendMax = tower!.MaxBendTillFallOver;
        }

        if (isCatching && !CatchGauge.IsShown)
            CatchGauge.Show(tower!);
        else if (!isCatching && CatchGauge.IsShown)
            CatchGauge.Hide();
    }

    /// <summary>Upright at the top, fully bent at the bottom: grey down to the bend the next bar asks for, red beyond the toppling point.</summary>
    private static TowerSwayBendIndicatorView LeanGaugeOf(SceneObject hud, Palette palette)
    {
        var root = hud.Child("Lean Gauge");
        // Low on the right, below the height at which the bars come into sight, so that it never hides one.
        root.GetOrAdd<UIRect>().Place(Alignment.Right, new(-80, -400), new(64, 480));
        var canvas = root.Add(new Canvas { ReceivesPointer = false });
        root.Panel("Back", Ui.Ink with { A = 0.5f }, Alignment.Center, Vector2.Zero, new(64, 500), 32);
        var track = root.Child("Track");
        track.GetOrAdd<UIRect>().Stretch();
        var top = Fill(track, "Short", Color.White with { A = 0.55f }, FillMethod.FromTop);
        var bottom = Fill(track, "Toppling", palette.Danger, FillMethod.FromBottom);
        var indicator = track.Child("Indicator");
        indicator.GetOrAdd<UIRect>().Place(Alignment.Top, Vector2.Zero, new(104, 22));
        indicator.Panel("Mark", Colors.Lime, Alignment.Center, Vector2.Zero, new(104, 22), 11);
        return root.Add(new TowerSwayBendIndicatorView { _canvas = canvas, _indicator = indicator.Get<UIRect>()!, _topFillBar = top, _bottomFillBar = bottom, _fillChangeSpeed = 2 });
    }

    /// <summary>Across the bottom: the lean from one side to the other, red at both ends.</summary>
    private static TowerSwayMinigamePointsView CatchGaugeOf(SceneObject hud, Palette palette)
    {
        var root = hud.Child("Catch Gauge");
        root.GetOrAdd<UIRect>().Place(Alignment.Bottom, new(0, 200), new(720, 56));
        var canvas = root.Add(new Canvas { ReceivesPointer = false });
        root.Panel("Back", Ui.Ink with { A = 0.5f }, Alignment.Center, Vector2.Zero, new(740, 64), 32);
        var track = root.Child("Track");
        track.GetOrAdd<UIRect>().Stretch();
        var left = Fill(track, "Left", palette.Danger, FillMethod.FromLeft);
        var right = Fill(track, "Right", palette.Danger, FillMethod.FromRight);
        var indicator = track.Child("Indicator");
        indicator.GetOrAdd<UIRect>().Place(Alignment.Left, Vector2.Zero, new(22, 96));
        indicator.Panel("Mark", Colors.Lime, Alignment.Center, Vector2.Zero, new(22, 96), 11);
        var view = root.Add(new TowerSwayMinigamePointsView { _canvas = canvas, _bendFillLeft = left, _bendFillRight = right, _indicator = indicator.Get<UIRect>()! });
        canvas.Enabled = false;
        return view;
    }

    private static Image Fill(SceneObject track, string name, Color color, FillMethod method)
    {
        var fill = track.Child(name).Add(new Image { Color = color, FillMethod = method, FillAmount = 0, CornerRadius = 26 });
        fill.UIRect.Stretch();
        return fill;
    }

    private static void Show(SceneObject thing, bool isShown)
    {
        if (thing.IsActive != isShown)
            thing.SetActive(isShown);
    }
}
