namespace ZizFramework.Utilities;

/// <summary>A named list of transforms for a game to find in its level.</summary>
public sealed class TransformReferenceHolder : Component
{
    public string ID = "";
    public List<Transform> TransformList = [];
}
