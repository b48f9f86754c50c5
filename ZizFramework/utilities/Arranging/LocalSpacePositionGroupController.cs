namespace ZizFramework.Utilities;

/// <summary>Spaces the active ones of its transforms evenly about a centre. All are expected to share the centre's parent.</summary>
public sealed class LocalSpacePositionGroupController : Component
{
    public Transform CenterPositionTransform { get; set; } = null!;

    public Vector3 LocalSpaceOffset { get; set; } = new(0.3f, 0, 0);

    public List<Transform> TransformList { get; set; } = [];

    public void Refresh()
    {
        var shown = TransformList.FindAll(static each => each.SceneObject.IsActive);
        var start = CenterPositionTransform.LocalPosition - LocalSpaceOffset * ((shown.Count - 1) * 0.5f);
        for (var i = 0; i < shown.Count; i++)
            shown[i].LocalPosition = start + LocalSpaceOffset * i;
    }
}
