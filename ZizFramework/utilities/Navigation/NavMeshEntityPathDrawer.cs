namespace ZizFramework.Utilities;

/// <summary>Draws the path of its controller's agent as a line, each time the agent sets off.</summary>
public sealed class NavMeshEntityPathDrawer : Component
{
    public NavMeshEntityController NavMeshEntityController = null!;
    public LineRenderer LineRenderer = null!;

    protected override void OnAdded()
    {
        FillFromSelf(ref NavMeshEntityController);
        FillFromSelf(ref LineRenderer);
    }

    protected override void Start() => NavMeshEntityController.OnStartNavigation.AddListener(ShowPath);

    private void ShowPath() => LineRenderer.Positions = NavMeshEntityController.GetPath() ?? [];
}
