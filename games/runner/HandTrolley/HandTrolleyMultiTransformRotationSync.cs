/*
 * Begin resets the clock and sets the direction; LateUpdate then advances the clock each frame and
 * poses the whole list through UpdateData until RotationTime is reached. SetToStart and SetToEnd
 * cancel a running turn and pose at once. StopRotation leaves the objects as they stand.
 */
namespace ZizGames.Runner.HandTrolley;

/// <summary>Turns several objects together from one local pose to another along a curve, forwards or back.</summary>
public sealed class HandTrolleyMultiTransformRotationSync : Component
{
    /// <summary>One object to turn and its two poses.</summary>
    public sealed class Data
    {
        public Transform Transform = null!;

        /// <summary>Local Euler angles in degrees.</summary>
        public Vector3 StartRotation;

        public Vector3 EndRotation;

        /// <summary>
        /// Blends each angle as a plain number, so 350 to 10 passes through 180 halfway, not 0.
        /// </summary>
        public void Rotate(float t) => Transform.LocalEulerAngles = Maths.Lerp(StartRotation, EndRotation, t);
    }

    public List<Data> RotationDataList = [];
    public bool IsRotating;
    public bool IsRotatingForward = true;

    /// <summary>Seconds.</summary>
    public float RotationTime = 0.25f;

    public Curve RotationCurve = Curve.EaseInOut();
    public float CurrentRotationTime;

    public void StartRotation() => Begin(forward: true);

    public void StartRotationInReverse() => Begin(forward: false);

    public void SetToStart()
    {
        IsRotating = false;
        UpdateData(0);
    }

    public void SetToEnd()
    {
        IsRotating = false;
        UpdateData(1);
    }

    public void StopRotation() => IsRotating = false;

    public void UpdateData(float t)
    {
        foreach (var data in RotationDataList)
            data.Rotate(t);
    }

    protected override void LateUpdate()
    {
        if (!IsRotating)
            return;

        CurrentRotationTime = MathF.Min(CurrentRotationTime + Time.Delta, RotationTime);
        // A RotationTime of zero skips the division and ends the turn in one update.
        var e = RotationCurve.Evaluate(RotationTime > 0 ? CurrentRotationTime / RotationTime : 1);
        // Going back mirrors the curve's value: 0.25 poses at 0.75.
        UpdateData(IsRotatingForward ? e : 1 - e);
        if (CurrentRotationTime >= RotationTime)
            IsRotating = false;
    }

    private void Begin(bool forward)
    {
        // A turn begun during another starts over rather than continuing from the current pose.
        CurrentRotationTime = 0;
        IsRotating = true;
        IsRotatingForward = forward;
    }
}
