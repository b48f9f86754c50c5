using ZizGames.Vehicle.RotorLift.Controls;

namespace ZizGames.Vehicle.RotorLift;

/// <summary>Creates the helicopter of each level, hands it the controls that the scene wires here, and drops or removes it.</summary>
public sealed class RotorLiftPlayerMover : Component
{
    public RotorLiftCameraController CameraController = null!;

    private RotorLiftHelicopterMover? _currentRotorLift;

    /// <summary>The live helicopter, if there is one.</summary>
    public RotorLiftHelicopterMover? CurrentRotorLift => _currentRotorLift;

    /// <summary>The stick, for the live helicopter.</summary>
    public Vector3 ControlsVector
    {
        set
        {
            if (_currentRotorLift != null)
                _currentRotorLift.ControlsVector = value;
        }
    }

    /// <summary>The yaw input, for the live helicopter.</summary>
    public float RotationFactor
    {
        set
        {
            if (_currentRotorLift != null)
                _currentRotorLift.RotationFactor = value;
        }
    }

    public void CreateRotorLift(Transform spawnPoint, RotorLiftHelicopterMover template)
    {
        _currentRotorLift = Instantiate(template);
        _currentRotorLift.SetStartPosition(spawnPoint.Position);
        CameraController.Target = _currentRotorLift.Transform;
    }

    /// <summary>The camera lets go, and the helicopter falls.</summary>
    public void DropRotorLift()
    {
        CameraController.Target = null;
        if (_currentRotorLift != null)
            _currentRotorLift.Drop();
    }

    public void DestroyRotorLift()
    {
        if (_currentRotorLift != null)
            Destroy(_currentRotorLift.SceneObject);
        _currentRotorLift = null;
    }
}
