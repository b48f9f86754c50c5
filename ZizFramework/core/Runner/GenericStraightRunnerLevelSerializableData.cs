namespace ZizFramework.Core;

/// <summary>What one id of the lane text stands for.</summary>
public sealed class GenericStraightRunnerLevelSerializableData
{
    public string ID = "";
    public SceneObject? Template;
    public bool RequiresFloor;
}
