/*
 * Clears the board in separate steps, none of which calls another or waits for its motion to end.
 * The plate, knife and end slice slide in routines on this component, which Unsetup stops before
 * it destroys the rings, knife and plate. ShowServingPlate has to come before ServeCutPieces,
 * which needs the plate instance.
 */
namespace ZizGames.Simulation.RollChef;

/// <summary>Clearing the board once the roll is cut: the marks go, the plate comes in, the knife and the end slice go away, and four slices are served.</summary>
public sealed partial class RollChefCuttingController
{
    public void HideBlackRings()
    {
        // The rings are only switched off; they stay in the list so that Unsetup can destroy them.
        foreach (var ring in BlackRingInstances)
            ring.IsActive = false;
    }

    public void ShowServingPlate()
    {
        // The plate starts off by the offset and the slide takes the same offset back: with (8, 0,
        // 0) it starts 8 along x and moves -8.
        var plate = Instantiate(ServingPlateTemplate!, ServingPlateFinalPositionTransformReference.Position + ServingPlateFinalPositionOffset, Quaternion.Identity, Transform);
        ServingPlateInstanceTransform = plate.Transform;
        StartRoutine(ShowServingPlateCRT());
    }

    public void HideKnife()
    {
        if (KnifeInstanceTransform == null)
            return;

        if (KnifeInstanceTransform.SceneObject.TryGet(out RollChefKnife? knife))
            knife.OverrideShadowActive = false;
        StartRoutine(HideKnifeCRT());
    }

    public void HideBigSlice() => StartRoutine(HideBigSliceCRT());

    public void ServeCutPieces()
    {
        // Without a mat or a plate nothing is served, and no error is raised.
        if (Mat == null || ServingPlateInstanceTransform == null || !ServingPlateInstanceTransform.SceneObject.TryGet(out RollChefPlateController? plate))
            return;

        // Passes the plate's resting place, not its current one, which may still be mid-slide.
        Mat.SetupCutPieces(IngredientController.FirstSliceIgnoreCount, plate, ServingPlateFinalPositionTransformReference.Position);
    }

    private IEnumerator<Wait> ShowServingPlateCRT()
    {
        var move = RollChefRollingMatController.LocalMove(ServingPlateInstanceTransform!, -ServingPlateFinalPositionOffset, ServingPlateTweenTime, ServingPlateTweenCurve);
        while (move.MoveNext())
            yield return move.Current;
    }

    private IEnumerator<Wait> HideKnifeCRT()
    {
        var move = RollChefRollingMatController.LocalMove(KnifeInstanceTransform!, KnifeSpawnOffset, CameraTransitionTime, CameraTransitionCurve);
        while (move.MoveNext())
            yield return move.Current;
    }

    /// <summary>The -x end piece, whatever the score leaves out.</summary>
    private IEnumerator<Wait> HideBigSliceCRT()
    {
        // An empty slice list ends the routine here, before index 0 is read.
        if (Mat == null || Mat.PerfectSlicesTransformList.Count == 0)
            yield break;

        var move = RollChefRollingMatController.LocalMove(Mat.PerfectSlicesTransformList[0], BigSliceHidePositionOffset, BigSliceHideTime, BigSliceHideCurve);
        while (move.MoveNext())
            yield return move.Current;
    }
}
