/*
 * Carries a gradient between a theme entry and a target that subclasses reach through SetGradient
 * and GetGradient.
 */
namespace ZizFramework.Presentation;

/// <summary>Assigns a gradient of the theme.</summary>
public abstract class ColorDataAssignGradientBase : ColorDataAssignBaseMono
{
    public abstract void SetGradient(Gradient g);

    public abstract Gradient GetGradient();

    public override void RefreshColors()
    {
        if (Theme?.GradientDict is { } gradients && gradients.TryGetValue(ID, out var entry))
            SetGradient(entry.Gradient);
    }

    public override void Cache(ColorDataGenericSerializable cdgs)
    {
        // The clone gives the entry a gradient of its own, so later edits to the target's gradient
        // do not alter the cached theme.
        var g = GetGradient().Clone();
        if (cdgs.GradientDict!.TryGetValue(ID, out var entry))
        {
            entry.Gradient = g;
            return;
        }

        entry = new CDGradientID { ID = ID, Gradient = g };
        cdgs.GradientList.Add(entry);
        cdgs.GradientDict[ID] = entry;
    }
}
