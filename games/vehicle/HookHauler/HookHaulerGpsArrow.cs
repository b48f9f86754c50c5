namespace ZizGames.Vehicle.HookHauler;

/// <summary>An arrow that points where the truck should go next, level with the ground; hidden while there is nowhere to go.</summary>
public sealed class HookHaulerGpsArrow : Component
{
    /// <summary>Whose frame gives the arrow its heading.</summary>
    public Transform ReferenceTransform = null!;

    /// <summary>A world-space direction; none hides the arrow.</summary>
    public Vector3? WorldDirectionTarget;

    public Renderer Renderer = null!;

    protected override void Update()
    {
        if (WorldDirectionTarget is not { } direction)
        {
            Renderer.Enabled = false;
            return;
        }

        Renderer.Enabled = true;
        var local = ReferenceTransform.InverseTransformDirection(direction);
        Transform.Rotation = Quaternion.LookRotation(new Vector3(local.X, 0, local.Z), Vector3.Up);
    }
}
