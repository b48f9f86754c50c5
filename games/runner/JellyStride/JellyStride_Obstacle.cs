namespace ZizGames.Runner.JellyStride;

/// <summary>Knocks out what is tagged "Enemy" and runs into it.</summary>
public sealed class JellyStride_Obstacle : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Enemy")
            other.SceneObject.IsActive = false;
    }
}
