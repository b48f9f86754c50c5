namespace ZizFramework.Core;

/// <summary>Raises the scene's generic event with its own id, if the scene has one.</summary>
public sealed class GenericEventInvoker : Component
{
    public string ID = "";

    public void Invoke()
    {
        if (GenericEventController.Instance != null)
            GenericEventController.Instance.Invoke(ID);
    }
}
