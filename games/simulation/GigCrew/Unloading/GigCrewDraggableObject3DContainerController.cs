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

    /// <summary>
    /// Takes a lifted box off the list: its colliders are switched off while it is carried, and a switched-off collider is never told
    /// to have left, so without this a box carried out and put back would still count as inside, and one put back where it started
    /// would not be taken in again.
    /// </summary>
    public void Forget(GigCrewDraggableObject3DController box)
    {
        if (_draggableObjectsInsideList.Remove(box) && box.CurrentContainer == this)
            box.CurrentContainer = null;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.TryGetInParents(out GigCrewDraggableObject3DController? box))
            return;

        _draggableObjectsInsideList.Remove(box);
        box.CurrentContainer = null;
    }
}
