namespace ZizGames.Painting.HingeBrush;

/// <summary>A token on the floor that the stick collects by touching it. It counts once, however many of the stick's parts touch it.</summary>
public sealed class HingeBrushFeverPickup : Component, ITriggerEnter
{
    private bool _isCollected;

    public void OnTriggerEnter(Collider other)
    {
        if (_isCollected || !other.TryGetInParents(out HingeBrushPlayerController? _))
            return;

        _isCollected = true;
        HingeBrushMainController.Instance.FeverManager.ReportFeverPickedUp();
        Destroy(SceneObject);
    }
}
