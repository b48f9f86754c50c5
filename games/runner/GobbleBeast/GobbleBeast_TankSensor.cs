namespace ZizGames.Runner.GobbleBeast;

/// <summary>The tank's eyes: arms its aim while the monster is inside.</summary>
public sealed class GobbleBeast_TankSensor : Component, ITriggerEnter, ITriggerExit
{
    public GobbleBeast_Tank Tank = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player")
            return;

        Tank.Target = other.Transform;
        Tank.CanShoot = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == "Player")
            Tank.CanShoot = false;
    }
}
