namespace ZizGames.Simulation.PatrolPost;

/// <summary>Behind the police car: traffic that reaches it is moved on ahead.</summary>
public sealed class PatrolPostCarRespawner : Component, ITriggerEnter
{
    public PatrolPostChasingOtherCars AllOtherlCarsController = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == PatrolPostChasedCar.ObstacleTag)
            AllOtherlCarsController.NextCarPosition(other.Transform);
    }
}
