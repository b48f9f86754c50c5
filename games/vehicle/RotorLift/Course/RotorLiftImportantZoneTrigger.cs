namespace ZizGames.Vehicle.RotorLift.Course;

/// <summary>
/// The air above a pad, where a slow helicopter moves only up and down. The take-off pad's ends for good once the helicopter has
/// climbed out of it, so its top sets the flight height.
/// </summary>
public sealed class RotorLiftImportantZoneTrigger : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>True for the landing pad, false for the take-off pad.</summary>
    public bool IsLandingTrigger;

    public void OnTriggerEnter(Collider other)
    {
        var helicopter = Helicopter(other);
        if (helicopter != null)
            helicopter.CurrentZoneTrigger = this;
    }

    public void OnTriggerExit(Collider other)
    {
        var helicopter = Helicopter(other);
        if (helicopter == null)
            return;

        if (IsLandingTrigger)
            helicopter.CurrentZoneTrigger = null;
        else
            Destroy(SceneObject);
    }

    /// <summary>The mover sits beside the helicopter's collider.</summary>
    private static RotorLiftHelicopterMover? Helicopter(Collider other) =>
        other.SceneObject.Tag == RotorLiftGameManager.PlayerTag ? other.SceneObject.Get<RotorLiftHelicopterMover>() : null;
}
