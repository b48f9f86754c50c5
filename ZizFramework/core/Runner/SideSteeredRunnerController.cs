namespace ZizFramework.Core;

/// <summary>
/// What the main controller of a runner steered sideways has in common: it spawns the player's runner for each level and destroys
/// it at tear-down, and while the level plays it hands each drag's movement since the last event to the runner, as a share of the
/// screen's width. A camera rig's root may ride on the runner; it stays where the level ended and goes back to the world's origin
/// at tear-down. A game's controller keeps its own fields and says which of them are the drag input and the running runner.
/// </summary>
public abstract class SideSteeredRunnerController<TRunner> : GameplayBehaviourBase
    where TRunner : Component, ISideSteeredRunner
{
    /// <summary>The drag input that steers; read when the component is created.</summary>
    protected abstract GameplayBehaviourInputManagerDraggable SteeringInput { get; }

    /// <summary>The runner of the running level, or none between levels.</summary>
    protected abstract TRunner? Runner { get; set; }

    public void OnDragChangedDeltaFromLastMove(Vector3 delta)
    {
        if (!GameplayManager.Instance.IsInGameplay || Runner == null)
            return;

        Runner.MoveDeltaXLocal(delta.X / Screen.Width);
    }

    /// <summary>Spawns the runner at <paramref name="position"/>, turned by <paramref name="rotation"/> or else unturned, as the running one.</summary>
    protected TRunner SpawnRunner(TRunner template, Vector3 position, Quaternion? rotation = null)
    {
        var runner = Instantiate(template, position, rotation ?? Quaternion.Identity);
        Runner = runner;
        return runner;
    }

    protected void DestroyRunner()
    {
        if (Runner != null)
            TakeOutOfPlay(Runner.SceneObject);
        Runner = null;
    }

    /// <summary>
    /// Hangs the camera rig's root on <paramref name="carrier"/>. With <paramref name="onCarrier"/> the root sits exactly on it;
    /// otherwise the root is put at the world's origin first and keeps that pose as its offset, so the rig keeps the offset it was
    /// designed with from a runner that starts there.
    /// </summary>
    protected static void MountCamera(Transform cameraRoot, Transform carrier, bool onCarrier)
    {
        if (onCarrier)
        {
            cameraRoot.SetParent(carrier, keepWorldPose: false);
            cameraRoot.LocalPosition = Vector3.Zero;
            cameraRoot.LocalRotation = Quaternion.Identity;
            return;
        }

        cameraRoot.SetPose(Vector3.Zero, Quaternion.Identity);
        cameraRoot.SetParent(carrier, keepWorldPose: true);
    }

    /// <summary>Leaves the camera where it is, no longer riding.</summary>
    protected static void ReleaseCamera(Transform cameraRoot)
    {
        if (cameraRoot.Parent != null)
            cameraRoot.SetParent(null, keepWorldPose: true);
    }

    /// <summary>Releases the camera and puts its root back at the world's origin, ready for the next level.</summary>
    protected static void ParkCamera(Transform cameraRoot)
    {
        ReleaseCamera(cameraRoot);
        cameraRoot.SetPose(Vector3.Zero, Quaternion.Identity);
    }

    protected override void WhenCreated() => SteeringInput.OnDragChangedDeltaFromLastMove.AddListener(OnDragChangedDeltaFromLastMove);

    protected override void WhenDestroyed()
    {
        var input = SteeringInput;
        if (input != null)
            input.OnDragChangedDeltaFromLastMove.RemoveListener(OnDragChangedDeltaFromLastMove);
    }
}
