namespace ZizGames.Simulation.WireCutterBot;

/// <summary>A joint of the robot's arm: it follows the joystick while it has control, and lights up then.</summary>
public abstract class WireCutterBotJointBase : Component
{
    public List<MeshRenderer> _rendererList = [];

    public Material _activeMaterial = null!;

    public Material _inactiveMaterial = null!;

    /// <summary>The game's joystick vector: x positive to the right, y upward, each within −1 .. 1.</summary>
    public abstract void UpdateToJoystickDelta(Vector2 joystickDelta);

    /// <summary>The joystick was let go while this joint had control.</summary>
    public abstract void Release();

    public virtual void SetActive(bool value)
    {
        foreach (var renderer in _rendererList)
            renderer.SharedMaterial = value ? _activeMaterial : _inactiveMaterial;
    }
}
