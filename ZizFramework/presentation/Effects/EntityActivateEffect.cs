namespace ZizFramework.Presentation;

/// <summary>Switches a list of objects on and off; missing ones are skipped.</summary>
public sealed class EntityActivateEffect : Component
{
    public List<SceneObject> EntityList = [];

    public void SetActive() => SetActive(true);

    public void SetInactive() => SetActive(false);

    public void SetActive(bool value)
    {
        foreach (var entity in EntityList)
        {
            if (entity != null)
                entity.IsActive = value;
        }
    }

    /// <summary>Flips each object's own active state.</summary>
    public void ToggleActive()
    {
        foreach (var entity in EntityList)
        {
            if (entity != null)
                entity.IsActive = !entity.IsActive;
        }
    }
}
