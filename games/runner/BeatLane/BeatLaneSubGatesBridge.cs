namespace ZizGames.Runner.BeatLane;

/// <summary>Passes a door part's contacts and triggers on to the door it belongs to.</summary>
public sealed class BeatLaneSubGatesBridge : Component, ICollisionEnter, ITriggerEnter
{
    public BeatLaneMultiplierDoorController _parentDoor = null!;

    public void OnCollisionEnter(Collision collision) => _parentDoor.OnCollisionEnter(collision);

    public void OnTriggerEnter(Collider other) => _parentDoor.OnTriggerEnter(other);

    protected override void WhenCreated() => _parentDoor = GetInParents<BeatLaneMultiplierDoorController>()!;
}
