namespace ZizEngine.Mechanics;

/// <summary>Hands the figure below it from its animator and IK over to physics, and back.</summary>
public sealed class RagdollUtility : Component
{
    private readonly List<Component> _paused = [];

    public bool IsRagdoll { get; private set; }

    public void EnableRagdoll()
    {
        if (IsRagdoll)
            return;

        _paused.AddRange(GetAllInChildren<Component>().Where(each => each is (Animator or IKSolver) and { Enabled: true }));
        Switch(isRagdoll: true);
    }

    public void DisableRagdoll()
    {
        Switch(isRagdoll: false);
        _paused.Clear();
    }

    protected override void WhenCreated() => Switch(IsRagdoll);

    private void Switch(bool isRagdoll)
    {
        IsRagdoll = isRagdoll;
        foreach (var poser in _paused)
            poser.Enabled = !isRagdoll;

        // A body on its own object moves the figure as a whole and is no bone.
        foreach (var bone in GetAllInChildren<Body>(includeInactive: true).Where(body => body.SceneObject != SceneObject))
            bone.IsKinematic = !isRagdoll;
    }
}
