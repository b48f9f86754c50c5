namespace ZizGames.Painting.JetScrub;

/// <summary>
/// One thing to wash: its shape in clean colours, built of turned shapes so that each part has a band of the mask to itself, and the
/// dirt that it comes with.
/// </summary>
/// <param name="Build">Parts about the origin, within about 1.7 units of it, so that the thing spins on the spot and fills the screen's width.</param>
/// <param name="Mud">The crust's colour; <paramref name="Crust"/> is how much of the thing it hides, 0 to 1.</param>
/// <param name="Grime">The film under the crust.</param>
/// <param name="Sky">The colours of the rainbow behind it, from left to right.</param>
public sealed record JetScrubThing(string Name, Action<Model> Build, Color Mud, float Crust, Color Grime, Color[] Sky)
{
    /// <summary>Width of the jet's stamp in texture-coordinate units: thin parts want a smaller one.</summary>
    public float BrushUVSize { get; init; } = 0.07f;

    /// <summary>What one hit washes, in the thing's own units.</summary>
    public float BrushWorldSpaceRadius { get; init; } = 0.24f;

    /// <summary>How hard the jet turns it: a slim thing, whose parts lie near its middle, wants more to come round.</summary>
    public float Push { get; init; } = 1;

    /// <summary>
    /// The jet turns it only round its upright axis. A tall, slim thing pushed away from the camera otherwise swings until it points
    /// at it, and there the jet can neither turn it back nor reach the sides of its base.
    /// </summary>
    public bool StaysUpright { get; init; }

    /// <summary>How many times the dirt's pattern repeats across the mask.</summary>
    public float DirtTiling { get; init; } = 3;

    public Mesh Mesh() => Model.Paintable(("JetScrub", Name), Build);
}
