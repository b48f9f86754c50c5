namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// Where the camera stands in each stage of a dig, and where the artifact and the props must be for it to be seen. The camera hangs on a
/// rig 10 units behind a pivot; the dig turns the pivot to the tank, and the tank to the cleaning spot, and the artifact rides on the rig
/// between, so each place is worked out from the one before.
/// </summary>
public sealed class RelicExcavateStagePoses
{
    /// <summary>The rig's place behind the pivot.</summary>
    public static readonly Vector3 RigOffset = new(0, 0, -10);

    public RelicExcavateStagePoses(Vector3 digCentre)
    {
        DigCentre = digCentre;
        var digForward = Quaternion.Euler(CameraTilt, 0, 0) * Vector3.UnitZ;
        Pivot = digCentre - digForward * DigDistance - RigOffset;

        LiftEnd = digCentre + new Vector3(0, 2.2f, -1);
        var (digRig, digRigTurn) = Rig(Quaternion.Identity, Quaternion.Euler(CorrectionPitch, 0, 0));
        var (tankRig, tankRigTurn) = Rig(Quaternion.Euler(TankTurn), Quaternion.Euler(CorrectionPitch, 0, 0));
        Hanging = tankRig + tankRigTurn * (digRigTurn.Inverted * (LiftEnd - digRig));
        TankRight = tankRigTurn * Vector3.UnitX;
        TankForward = (tankRigTurn * Vector3.UnitZ).WithY(0).Normalized;

        var (cleanRig, cleanRigTurn) = Rig(Quaternion.Euler(CleanTurn), Quaternion.Euler(CorrectionPitch, 0, 0));
        var cleanCamera = cleanRig + cleanRigTurn * CameraCloser;
        var cleanLook = cleanRigTurn * Quaternion.Euler(CameraTilt, 0, 0);
        Cleaning = cleanCamera + cleanLook * new Vector3(0, 0.5f, CleaningDistance);
        CloserOffset = tankRig + tankRigTurn * (cleanRigTurn.Inverted * (Cleaning - cleanRig)) - Hanging;
        CleanRight = cleanLook * Vector3.UnitX;
        CleanCamera = cleanCamera;
    }

    /// <summary>Degrees that the camera looks down from its rig.</summary>
    public float CameraTilt => 38;

    /// <summary>Degrees that the rig tilts up when the artifact is lifted out of the dig.</summary>
    public float CorrectionPitch => -14;

    public float DigDistance => 9.2f;

    /// <summary>The pivot's turn that faces the tank.</summary>
    public Vector3 TankTurn => new(0, -90, 0);

    /// <summary>The pivot's turn that faces open country for the cleaning.</summary>
    public Vector3 CleanTurn => new(-15, -180, 0);

    /// <summary>The camera's step towards the artifact once it leaves the tank.</summary>
    public Vector3 CameraCloser => new(0, 0, 1);

    public float CleaningDistance => 4.7f;

    public float CleaningScale => 1.15f;

    public Vector3 DigCentre { get; }

    public Vector3 Pivot { get; }

    /// <summary>Where the lift out of the dig ends.</summary>
    public Vector3 LiftEnd { get; }

    /// <summary>Where the artifact hangs over the tank once the camera has turned.</summary>
    public Vector3 Hanging { get; }

    public Vector3 TankRight { get; }

    /// <summary>Level, from the tank's camera towards the tank.</summary>
    public Vector3 TankForward { get; }

    /// <summary>From the hanging place to the place that becomes the cleaning spot once the camera turns again.</summary>
    public Vector3 CloserOffset { get; }

    /// <summary>The artifact's centre while it is cleaned.</summary>
    public Vector3 Cleaning { get; }

    public Vector3 CleanRight { get; }

    public Vector3 CleanCamera { get; }

    /// <summary>Upright in the world once the camera faces the cleaning spot, on a rig that leans back by the correction and the turn.</summary>
    public Vector3 UprightOnRig => new(-CorrectionPitch - CleanTurn.X, 0, 0);

    /// <summary>Leant a little towards the camera, to show its top.</summary>
    public Vector3 ShownOnRig => UprightOnRig - new Vector3(12, 0, 0);

    private (Vector3 Position, Quaternion Rotation) Rig(Quaternion pivotTurn, Quaternion rigTurn) =>
        (Pivot + pivotTurn * RigOffset, pivotTurn * rigTurn);
}
