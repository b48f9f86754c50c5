namespace ZizGames.Runner.BuzzFlight;

/// <summary>
/// The mosquito's blood as a red bar with its amount, and the level's progress as the share of the way to the finish flown; both
/// at the top of the screen, clear of the mosquito and the buttons.
/// </summary>
public sealed class BuzzFlightHud : Component
{
    /// <summary>The blood that fills the bar; more shows a full bar and its amount.</summary>
    public const int FullBar = 20;

    public Slider Blood = null!;
    public RichLabel BloodText = null!;

    /// <summary>The progress bar, hidden where a level has no finish to fly to.</summary>
    public SceneObject Progress = null!;

    private BuzzFlight_PlayerController? _mosquito;
    private float _start, _finish;
    private int _shown = int.MinValue;

    protected override void Update()
    {
        if (_mosquito == null || !_mosquito.SceneObject.IsActiveInHierarchy)
        {
            var found = Scene.Find<BuzzFlight_PlayerController>();
            if (found == null)
                return;

            if (found != _mosquito)
                Follow(found);
        }

        var blood = _mosquito!.PlayerHealth.Blood;
        if (blood != _shown)
        {
            _shown = blood;
            Blood.Value = Maths.Clamp01(Math.Max(0, blood) / (float)FullBar);
            BloodText.Text = Math.Max(0, blood).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (_finish > _start && GameplayManager.Instance.IsInGameplay)
            ProgressController.Instance.SetProgress(Maths.Clamp01((_mosquito.Transform.Position.Z - _start) / (_finish - _start)));
    }

    private void Follow(BuzzFlight_PlayerController mosquito)
    {
        _mosquito = mosquito;
        _shown = int.MinValue;
        _start = mosquito.Transform.Position.Z;
        var finish = Scene.FindTagged("Finish");
        _finish = finish == null ? 0 : finish.Transform.Position.Z;
        Progress.IsActive = _finish > _start;
    }
}
