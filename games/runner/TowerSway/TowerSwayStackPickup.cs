namespace ZizGames.Runner.TowerSway;

/// <summary>Someone waiting on the track, who climbs onto the tower as it runs into them.</summary>
public sealed class TowerSwayStackPickup : Component, ITriggerEnter
{
    private bool _isPickedUp;

    public bool IsPickedUp => _isPickedUp;

    public void OnTriggerEnter(Collider other)
    {
        if (_isPickedUp || other.Body == null || !other.Body.TryGet(out TowerSwayPlayerController? tower))
            return;

        tower.PushToStack(false);
        _isPickedUp = true;
        Destroy(SceneObject);
    }
}
