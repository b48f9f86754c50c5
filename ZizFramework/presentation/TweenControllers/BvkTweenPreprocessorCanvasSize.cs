namespace ZizFramework.Presentation;

/// <summary>Makes an animation slide by exactly one canvas width or height.</summary>
public sealed class BvkTweenPreprocessorCanvasSize : BvkTweenPreprocessorBase
{
    public TweenAnimation TweenAnimation = null!;
    public Canvas ReferenceCanvas = null!;
    public bool SetWidth = true;

    public override void Prepare()
    {
        var size = UIRect.Of(ReferenceCanvas.SceneObject).Size;
        TweenAnimation.EndValue = SetWidth ? new Vector3(size.X, 0, 0) : new Vector3(0, size.Y, 0);
    }

    protected override void OnAdded()
    {
        if (ReferenceCanvas == null)
            ReferenceCanvas = GetInParents<Canvas>()!;
    }
}
