namespace ZizFramework.Presentation;

/// <summary>Lets wired events shake a registered manager with its own preset.</summary>
public sealed class ShakeInvoker : Component
{
    public string ManagerID = "";

    public void Execute() => ShakeManager.Shake(ManagerID);
}
