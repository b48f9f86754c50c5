namespace ZizFramework.Publishing;

/// <summary>Settings for trying floating texts by hand: what to show and between which points.</summary>
public sealed class FloatingTextControllerDebug : Component
{
    public Component? Controller;

    public string DebugText = "1";

    public Vector3 DebugScreenSpaceStartPositionNormalized;

    public Vector3 DebugScreenSpaceEndPositionNormalized;

    public UIRect? DebugScreenSpaceStartRectTransform;

    public UIRect? DebugScreenSpaceEndRectTransform;

    public Vector3 DebugWorldSpaceStartPosition;

    public Vector3 DebugWorldSpaceEndPosition;

    public Transform? DebugWorldSpaceStartTransform;

    public Transform? DebugWorldSpaceEndTransform;
}
