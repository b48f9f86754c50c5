namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// The spray can. A finger aims a little above itself; where the aim falls on the carved piece, the brush is stamped in the current
/// colour at the hit's texture coordinate into the mask that the piece shows over its glaze. The nozzle hangs on a sphere round the
/// piece, facing the paint, and a mist plays where the paint lands.
/// </summary>
public sealed class LatheCraft3DPaintingManager : SurfacePaintingManager
{
    /// <summary>How far above the finger the aim lies, in the aim canvas's units.</summary>
    public float AimUpOffset = 100;

    public LatheCraft3DPaintingManager()
    {
        // The phase clears the mask after its tear-down; the manager itself never does.
        ClearMaskOnGameUnsetup = false;
    }

    /// <summary>The aim stands <see cref="AimUpOffset"/> above the finger; the nozzle follows every frame, a landing included.</summary>
    protected override void Aim(Vector2 finger)
    {
        var landed = CastPaintRay(AimAboveOnCanvas(finger, AimUpOffset), out var ray, out var hit);
        if (landed)
            Land(hit);
        else
            Idle();

        PlaceNozzle(ray, landed, hit.Point);
    }

    private void Land(in RayHit hit)
    {
        PaintOnUV(hit.TextureCoordinate);
        ShowLanding(hit);
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        OnPlay.Invoke();
        if (SprinkleVFX != null)
            SprinkleVFX.Play(withChildren: false);
    }
}
