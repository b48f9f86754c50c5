namespace ZizGames.Simulation.GigCrew;

/// <summary>The truck or the door: a grid of box cells from its root, up to its top, that keeps the boxes inside its volume.</summary>
public sealed class GigCrewDraggableObject3DContainerController : Component, ITriggerEnter, ITriggerExit
{
    public Transform _rootTransform = null!;
    public Transform _topTransform = null!;
    public float _width = 1;
    public bool _canPackagesBePlacedHere = true;
    public List<GigCrewDraggableObject3DController> _draggableObjectsInsideList = [];

    public Transform RootTransform => _rootTransform;

    public Transform TopTransform => _topTransform;

    public float Width => _width;

    public bool CanPackagesBePlacedHere => _canPackagesBePlacedHere;

    public bool IsObjectInside(GigCrewDraggableObject3DController box) => _draggableObjectsInsideList.Contains(box);

    public void OnTriggerEnter(Collider other)
    {
        if (!other.TryGetInParents(out GigCrewDraggableObject3DController? box) || _draggableObjectsInsideList.Contains(box))
            return;

        _draggableObjectsInsideList.Add(box);
        box.CurrentContainer = this;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.TryGetInParents(out GigCrewDraggableObject3DController? box))
            return;

        _draggableObjectsInsideList.Remove(box);
        box.CurrentContainer = null;
    }
}
