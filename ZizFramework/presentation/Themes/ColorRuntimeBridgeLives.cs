/*
 * Runs the gradients of a list of materials from start to end whenever LivesController reports a
 * lost life. Start puts the materials at their resting colour and subscribes, and StartBlinking
 * launches the routine that drives the sets together through Apply.
 */
namespace ZizFramework.Presentation;

/// <summary>Flashes materials when a life is lost.</summary>
public sealed class ColorRuntimeBridgeLives : Component
{
    private const float DangerShare = 0.85f;

    public float BlinkingDuration = 0.25f;
    public List<ExtraBlinkSet> ExtraBlinkSetList = [];

    public static ColorRuntimeBridgeLives Instance => Scene.Single<ColorRuntimeBridgeLives>()!;

    public void StartBlinking()
    {
        // A life lost during a flash restarts it, so two routines never write the same materials.
        StopRoutine(nameof(BlinkingCRT));
        StartRoutine(BlinkingCRT());
    }

    public void ResetBlinkingColor() => Apply(1);

    public void AddExtraBlinkSet(Material material, Color dangerColor, Color okColor) => ExtraBlinkSetList.Add(new ExtraBlinkSet
    {
        Material = material,
        Gradient = GradientUtilityZiz.GradFromColors(dangerColor, okColor, DangerShare, 1),
    });

    protected override void Start()
    {
        if (LivesController.Instance == null)
            return;

        ResetBlinkingColor();
        LivesController.Instance.OnLifeLost.AddListener(OnLifeLost);
    }

    private void OnLifeLost(int newLives) => StartBlinking();

    private IEnumerator<Wait> BlinkingCRT()
    {
        // With a duration of 0.25 and frames of 0.1 this applies 0, 0.4 and 0.8; the reset below
        // supplies the final 1. A duration of zero skips the loop and its division.
        for (var t = 0f; t < BlinkingDuration; t += Time.Delta)
        {
            Apply(t / BlinkingDuration);
            yield return Wait.Frame;
        }

        ResetBlinkingColor();
    }

    private void Apply(float t)
    {
        foreach (var set in ExtraBlinkSetList)
            set.Apply(t);
    }
}
