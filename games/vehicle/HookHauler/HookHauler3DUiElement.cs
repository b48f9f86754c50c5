namespace ZizGames.Vehicle.HookHauler;

/// <summary>A control modelled in the cabin and touched on screen: it tells when a press begins on its collider and when that press ends.</summary>
public class HookHauler3DUiElement : Component, IColliderPress, IColliderRelease
{
    public readonly WiredEvent OnDown = new();
    public readonly WiredEvent OnUp = new();

    /// <summary>Pointer positions divided by the screen width on both axes, so that a unit is a screen width either way.</summary>
    protected static Vector2 NormalisedPointer => Input.PointerPosition / Screen.Width;

    public void OnColliderPress()
    {
        OnDown.Raise();
        Pressed();
    }

    public void OnColliderRelease() => OnUp.Raise();

    protected virtual void Pressed()
    {
    }

    /// <summary>
    /// The press ends when the control is put away under a held finger, as the console swaps its sets: it cannot see the release
    /// while it is away, and would otherwise come back still held and follow a finger that is working another control.
    /// </summary>
    protected virtual void Dropped()
    {
    }

    protected override void WhenDisabled() => Dropped();
}
