namespace ZizGames.Simulation.GigCrew;

/// <summary>A piece's place on the stage: the point the piece of its id snaps to.</summary>
public sealed class GigCrewSettingUpDraggableObjectContainerController : Component
{
    public string _id = "";
    public Transform _targetTransform = null!;

    public readonly WiredEvent OnObjectSlotted = new();

    public string ID => _id;

    public Transform TargetTransform => _targetTransform;

    public void ObjectSlotted() => OnObjectSlotted.Raise();
}
