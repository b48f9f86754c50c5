namespace ZizGames.Vehicle.RotorLift.Course;

/// <summary>
/// Tells a pilot flying from behind when the helicopter stands over the landing pad, which from there cannot be judged: the arrow that
/// led it there goes out and a ring lights on the deck for as long as it is in the air above the pad.
/// </summary>
public sealed class RotorLiftPadCue : Component
{
    /// <summary>The landing pad's air.</summary>
    public RotorLiftImportantZoneTrigger Column = null!;

    public SceneObject Beacon = null!;

    public SceneObject Ring = null!;

    public bool IsOverPad { get; private set; }

    protected override void Start() => Show(false);

    protected override void Update()
    {
        var helicopter = RotorLiftGameManager.Instance.PlayerMover.CurrentRotorLift;
        var over = helicopter != null && helicopter.CurrentZoneTrigger == Column;
        if (over != IsOverPad)
            Show(over);
    }

    private void Show(bool over)
    {
        IsOverPad = over;
        Beacon.SetActive(!over);
        Ring.SetActive(over);
    }
}
