namespace ZizGames.Simulation.RollChef;

/// <summary>The slice that shows what the level's roll looks like; it spins away when the ingredients are laid.</summary>
public sealed class RollChefLevelInstanceController : Component
{
    public Transform MyTransform = null!;
    public Curve HideCurve = Curve.EaseInOut();
    public Vector3 HidePositionOffset = new(2.5f, 0, 0);

    /// <summary>Euler degrees turned while it leaves.</summary>
    public Vector3 HideRotationOffset = new(0, 360, 0);

    public float HideDuration = 0.5f;

    public void Hide() => StartRoutine(HideCRT());

    protected override void OnAdded() => MyTransform = Transform;

    /// <summary>Slides by the offset while turning by the share of the turn that the curve gives, so that a whole turn comes full circle.</summary>
    private IEnumerator<Wait> HideCRT()
    {
        var (position, rotation) = (MyTransform.LocalPosition, MyTransform.LocalRotation);
        var tween = new RollChefTimedTween(HideDuration, HideCurve);
        while (tween.Next(out var k))
        {
            MyTransform.LocalPosition = Maths.Lerp(position, position + HidePositionOffset, k);
            MyTransform.LocalRotation = rotation * Quaternion.Euler(HideRotationOffset * k);
            yield return Wait.Frame;
        }

        MyTransform.LocalPosition = position + HidePositionOffset;
        MyTransform.LocalRotation = rotation * Quaternion.Euler(HideRotationOffset);
    }
}
