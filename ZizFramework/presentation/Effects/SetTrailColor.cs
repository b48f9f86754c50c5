namespace ZizFramework.Presentation;

/// <summary>Recolours a trail.</summary>
public sealed class SetTrailColor : Component
{
    public TrailRenderer Trail = null!;

    /// <summary>From <paramref name="c"/> to the same colour, transparent.</summary>
    public void SetColorFade(Color c) => SetColor(c, c with { A = 0 });

    public void SetColor(Color start, Color end)
    {
        Trail.StartColor = start;
        Trail.EndColor = end;
    }
}
