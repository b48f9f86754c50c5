namespace ZizGames.Vehicle.RampHopper;

/// <summary>One piece of headgear for the rider.</summary>
public sealed class RampHopperLevelUnlockContentDataSO : LevelUnlockContentDataSOTemplate
{
    /// <summary>Uniform scale of the rider's head bone while this piece is worn.</summary>
    public float MainBoneScale = 1;
}
