namespace ZizGames.Runner.CrowdSphere;

/// <summary>Goes away when something tagged "Death" reaches it, and brings its body out when something tagged "Respawn" does.</summary>
public sealed class CrowdSphere_Activator : Component, ITriggerEnter
{
    public SceneObject? Body;

    public void OnTriggerEnter(Collider other)
    {
        var tag = other.SceneObject.Tag;
        if (tag == "Death")
            Destroy(SceneObject);
        else if (tag == "Respawn" && Body != null)
            Body.IsActive = true;
    }
}
