/*
 * Carries a colour between a theme entry and a target that subclasses reach through SetColor and
 * GetColor.
 */
namespace ZizFramework.Presentation;

/// <summary>Assigns a colour of the theme.</summary>
public abstract class ColorDataAssignColorBase : ColorDataAssignBaseMono
{
    public abstract void SetColor(Color c);

    public abstract Color GetColor();

    public override void RefreshColors()
    {
        if (Theme?.ColorDict is { } colors && colors.TryGetValue(ID, out var entry))
            SetColor(entry.Color);
    }

    public override void Cache(ColorDataGenericSerializable cdgs)
    {
        var c = GetColor();
        // The theme's CacheDicts must have run before, as the map is null until then.
        if (cdgs.ColorDict!.TryGetValue(ID, out var entry))
        {
            entry.Color = c;
            return;
        }

        entry = new CDColorID { ID = ID, Color = c };
        cdgs.ColorList.Add(entry);
        // List and map grow together, which keeps their counts equal for CacheListToDict.
        cdgs.ColorDict[ID] = entry;
    }
}
