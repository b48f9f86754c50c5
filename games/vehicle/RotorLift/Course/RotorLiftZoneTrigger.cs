namespace ZizGames.Vehicle.RotorLift.Course;

/// <summary>The flight zone: leaving it starts the countdown, and coming back stops it.</summary>
public sealed class RotorLiftZoneTrigger : Component, ITriggerEnter, ITriggerExit
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == RotorLiftGameManager.PlayerTag)
            RotorLiftGameManager.Instance.StopCountdown();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == RotorLiftGameManager.PlayerTag)
            RotorLiftGameManager.Instance.StartCountdown();
    }
}
