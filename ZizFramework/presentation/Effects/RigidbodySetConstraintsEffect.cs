namespace ZizFramework.Presentation;

/// <summary>Freezes or frees a body's movement and turning, by group, leaving the other group's flags as they are.</summary>
public sealed class RigidbodySetConstraintsEffect : Component
{
    public Body Rigidbody = null!;

    public void SetAllPositionConstraints(bool value) => Set(BodyLocks.Position, value);

    public void SetAllRotationConstraints(bool value) => Set(BodyLocks.Rotation, value);

    public void SetAllConstraints(bool value) => Set(BodyLocks.All, value);

    public void ToggleAllPositionConstraints() => Rigidbody.Locks ^= BodyLocks.Position;

    public void ToggleAllRotationConstraints() => Rigidbody.Locks ^= BodyLocks.Rotation;

    public void ToggleAllConstraints() => Rigidbody.Locks ^= BodyLocks.All;

    protected override void OnAdded() => this.Fill(ref Rigidbody);

    private void Set(BodyLocks group, bool value) => Rigidbody.Locks = value ? Rigidbody.Locks | group : Rigidbody.Locks & ~group;
}
