namespace ZizGames.Painting.RelicExcavate;

/// <summary>A clod of dirt. Once loose, it shrinks away when it touches something.</summary>
public sealed class RelicExcavateDirt : Component, ICollisionEnter, ICollisionStay
{
    public RestartableScaleTween? ScaleTween;

    public void OnCollisionEnter(Collision collision) => ScaleDown();

    public void OnCollisionStay(Collision collision) => ScaleDown();

    /// <summary>Each call restarts the shrink and schedules one more removal; the first that comes due removes the piece.</summary>
    public void ScaleDown()
    {
        var duration = 0f;
        if (ScaleTween != null)
        {
            ScaleTween.StartScale();
            duration = ScaleTween.Duration;
        }

        CallAfter(duration, CustomDestroy);
    }

    public void CustomDestroy() => Destroy(SceneObject);
}
