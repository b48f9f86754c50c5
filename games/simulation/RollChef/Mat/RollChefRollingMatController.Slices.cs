namespace ZizGames.Simulation.RollChef;

/// <summary>The finished roll's slices: sized by the cuts, then carried to the plate and tipped onto their cut faces.</summary>
public sealed partial class RollChefRollingMatController
{
    /// <summary>
    /// Gives the slices the widths between the sorted cuts and the roll's ends, none narrower than <see cref="MinSliceWidth"/>; what
    /// that widening adds is taken from the widest slice, so the slices still fill the roll.
    /// </summary>
    public void ModifySlices(List<float> xCutPositionList)
    {
        var length = SizeXZ.X;
        var widths = new List<float>(xCutPositionList.Count + 1);
        var from = -length / 2;
        foreach (var cut in xCutPositionList)
        {
            widths.Add(cut - from);
            from = cut;
        }

        widths.Add(length / 2 - from);

        var (widest, widestWidth, sum) = (-1, 0f, 0f);
        for (var i = 0; i < widths.Count; i++)
        {
            if (widths[i] < MinSliceWidth)
                widths[i] = MinSliceWidth;
            else if (widths[i] > widestWidth)
                (widest, widestWidth) = (i, widths[i]);

            sum += widths[i];
        }

        if (sum > length && widest >= 0)
            widths[widest] -= sum - length;

        var edge = -length / 2;
        for (var i = 0; i < PerfectSlicesTransformList.Count && i < widths.Count; i++)
        {
            var slice = PerfectSlicesTransformList[i];
            slice.Position = slice.Position with { X = edge + widths[i] / 2 };
            slice.LocalScale = slice.LocalScale with { X = widths[i] };
            edge += widths[i];
        }
    }

    public void HideCuttingPlate() => StartRoutine(HideCuttingPlateCRT());

    /// <summary>Carries four slices, from the first one counted on, to the plate's places, and tips each onto its cut face.</summary>
    public void SetupCutPieces(int firstSliceIgnoreCount, RollChefPlateController plateController, Vector3 finalPlatePosition)
    {
        (_firstSliceIgnoreCount, _plateController, _finalPlatePosition) = (firstSliceIgnoreCount, plateController, finalPlatePosition);
        StartRoutine(SetupCutPiecesCRT());
    }

    private IEnumerator<Wait> HideCuttingPlateCRT()
    {
        var move = LocalMove(CuttingPlateTransform, HideOffset, HideDuration, HideCurve);
        while (move.MoveNext())
            yield return move.Current;
    }

    private IEnumerator<Wait> SetupCutPiecesCRT()
    {
        var plate = _plateController!;
        Transform[] targets =
        [
            plate.LeftUpPiecePositionReferenceTransform, plate.LeftDownPiecePositionReferenceTransform,
            plate.RightDownPiecePositionReferenceTransform, plate.RightUpPiecePositionReferenceTransform,
        ];
        var pieces = new List<Transform>(targets.Length);
        for (var k = 0; k < targets.Length && _firstSliceIgnoreCount + k < PerfectSlicesTransformList.Count; k++)
            pieces.Add(PerfectSlicesTransformList[_firstSliceIgnoreCount + k]);

        for (var k = 0; k < pieces.Count; k++)
            StartRoutine(TweenPiecePositionCRT(pieces[k], targets[k], keepSourceY: true));
        yield return Wait.Seconds(PiecePositionAnimationDuration);

        for (var k = 0; k < pieces.Count; k++)
            StartRoutine(TweenPiecePositionCRT(pieces[k], targets[k], keepSourceY: false));
        for (var k = 0; k < pieces.Count; k++)
            StartRoutine(TweenPieceRotateCRT(pieces[k]));
        yield return Wait.Frame;
    }

    /// <summary>To the resting plate's place of the target, seen without the plate's turn or scale; at its own height when <paramref name="keepSourceY"/>.</summary>
    private IEnumerator<Wait> TweenPiecePositionCRT(Transform source, Transform target, bool keepSourceY)
    {
        var from = source.Position;
        var to = _finalPlatePosition + target.LocalPosition;
        if (keepSourceY)
            to.Y = from.Y;

        var tween = new RollChefTimedTween(PiecePositionAnimationDuration, HideCurve);
        while (tween.Next(out var k))
        {
            source.Position = Maths.Lerp(from, to, k);
            yield return Wait.Frame;
        }

        source.Position = to;
        yield return Wait.Frame;
    }

    /// <summary>A quarter turn about the piece's own z, coming down to stand on the plate's floor.</summary>
    private IEnumerator<Wait> TweenPieceRotateCRT(Transform source)
    {
        var (fromRotation, fromPosition) = (source.Rotation, source.Position);
        var toRotation = fromRotation * Quaternion.Euler(0, 0, -90);
        var toPosition = fromPosition with { Y = PlateBottomY + source.LocalScale.X / 2 };
        var tween = new RollChefTimedTween(PieceRotationAnimationDuration, HideCurve);
        while (tween.Next(out var k))
        {
            source.SetPose(Maths.Lerp(fromPosition, toPosition, k), Maths.Slerp(fromRotation, toRotation, k));
            yield return Wait.Frame;
        }

        source.SetPose(toPosition, toRotation);
    }
}
