namespace ZizFramework.Core;

/// <summary>Reports only where a touch began.</summary>
public class InputManagerPressDown : GameplayBehaviourInputManagerBase
{
    public readonly SafeEvent<Vector3> OnTouch = new();

    public override void OnTouchBegan(Vector3 screenSpacePosition) => OnTouch.Invoke(screenSpacePosition);
}
