namespace ZizGames.Vehicle.RotorLift.Course;

/// <summary>The goal on the landing pad: setting down in it wins.</summary>
public sealed class RotorLiftWinTrigger : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == RotorLiftGameManager.PlayerTag)
            RotorLiftGameManager.Instance.GameWon();
    }
}
