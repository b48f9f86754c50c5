namespace ZizFramework.Presentation;

/// <summary>One running shake.</summary>
public sealed class ShakeRuntimeData
{
    public ShakePresetData Data = null!;
    public float CurrentDuration;

    /// <summary>The direction drawn when it started.</summary>
    public Vector3 Vector;

    public Vector3 Offset => Data.UseRandomSphereEachFrame
        ? Data.GetRandomVectorValueForTime(CurrentDuration)
        : Data.GetCustomVectorValueForTime(CurrentDuration, Vector);
}
