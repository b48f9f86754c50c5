namespace ZizGames.Runner.SailSurfer;

/// <summary>How far the finish is, and on the first levels what to do: drag to steer, and ride up the ramps over the rocks.</summary>
public sealed class SailSurferHud : Component
{
    public SailSurferMainController Main = null!;
    public SceneObject DragHint = null!, RampHint = null!;

    /// <summary>The level, counting from 0, that brings in the ramps.</summary>
    public int RampLevel = 2;

    /// <summary>Low on the screen, under the rider.</summary>
    private static readonly Vector2 HintPlace = new(0, 230);

    private readonly WayProgress _way = new();
    private float _dragged;

    public static SailSurferHud Build(StandardScene scene, SailSurferMainController main)
    {
        scene.ProgressBar();
        var hints = scene.Hud.Child("Hints");
        hints.GetOrAdd<UIRect>().Stretch();
        return hints.Add(new SailSurferHud
        {
            Main = main,
            DragHint = hints.Hint("SailSurfer_drag_hint", Alignment.Bottom, HintPlace),
            RampHint = hints.Hint("SailSurfer_ramp_hint", Alignment.Bottom, HintPlace),
        });
    }

    protected override void Update()
    {
        var rider = Main.PlayerController;
        var isPlaying = rider != null && GameplayManager.Instance.IsInGameplay;
        var level = LevelManager.Instance.CurrentLevelIndex % 10;
        if (isPlaying && Input.IsHeld())
            _dragged += MathF.Abs(Input.PointerDelta.X);
        if (!isPlaying)
            _dragged = 0;
        // Until the newcomer has flown the kite across a quarter of the screen.
        Show(DragHint, isPlaying && level == 0 && _dragged < Screen.Width / 4f);
        Show(RampHint, isPlaying && level == RampLevel && rider!.Body.Position.Z < 40);
        if (isPlaying)
            _way.Report(rider!.Body.Position.Z, rider.FinishLineZPosition);
        else
            _way.Reset();
    }

    private static void Show(SceneObject thing, bool isShown)
    {
        if (thing.IsActive != isShown)
            thing.SetActive(isShown);
    }
}
