namespace ZizGames.Runner.PrismPath;

/// <summary>Puts a pickup halfway along each of the first boxes of the track; wired to the track's set-up and tear-down.</summary>
public sealed class PrismPathTrackPickupSpawner : Component
{
    public SceneObject PickupTemplate = null!;
    public int PickupCount = 3;
    public List<SceneObject> PickupInstances = [];

    public void Spawn()
    {
        var track = Scene.Find<PrismPathTrack>();
        if (track == null)
            return;

        track.Instances.Sort(static (a, b) => PrismPathTrack.Start(a).CompareTo(PrismPathTrack.Start(b)));
        for (var i = 0; i < PickupCount && i < track.Instances.Count; i++)
        {
            var box = track.Instances[i].Transform;
            PickupInstances.Add(Instantiate(PickupTemplate, box.Position + Vector3.Forward * (box.LocalScale.Z / 2), Quaternion.Identity));
        }
    }

    public void Despawn()
    {
        foreach (var pickup in PickupInstances)
        {
            if (pickup != null)
                Destroy(pickup);
        }

        PickupInstances.Clear();
    }
}
