namespace ZizDesktop.Graphics;

/// <summary>
/// How much of the look the device can afford, chosen once when the renderer starts. A graphics card smooths edges by taking four
/// samples a pixel and filters shadows with nine taps on a large map; a processor that draws for want of one would spend most of a
/// picture on those, so it takes one sample, smooths the edges in one pass over the finished picture, and filters shadows with four
/// taps on a map with fewer texels, which at its picture sizes shows the same softness.
/// </summary>
internal readonly record struct DrawQuality(int Samples, bool SmoothsAfterwards, int ShadowMapSize, bool HasFewShadowTaps)
{
    public static DrawQuality For(bool isSoftware) => isSoftware
        ? new DrawQuality(Samples: 1, SmoothsAfterwards: true, ShadowMapSize: 2 * ShadowVolume.Grid, HasFewShadowTaps: true)
        : new DrawQuality(Samples: 4, SmoothsAfterwards: false, ShadowMapSize: 4 * ShadowVolume.Grid, HasFewShadowTaps: false);
}
