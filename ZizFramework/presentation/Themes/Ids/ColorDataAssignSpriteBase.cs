/*
 * Carries a sprite between a theme entry and a target that subclasses reach through GetSprite and
 * SetSprite.
 */
namespace ZizFramework.Presentation;

/// <summary>Assigns a sprite of the theme.</summary>
public abstract class ColorDataAssignSpriteBase : ColorDataAssignBaseMono
{
    public abstract Sprite? GetSprite();

    public abstract void SetSprite(Sprite? s);

    public override void RefreshColors()
    {
        // Only a missing id leaves the target alone; an entry whose sprite is null sets the
        // target's sprite to null.
        if (Theme?.SpriteDict is { } sprites && sprites.TryGetValue(ID, out var entry))
            SetSprite(entry.Sprite);
    }

    public override void Cache(ColorDataGenericSerializable cdgs)
    {
        var s = GetSprite();
        if (cdgs.SpriteDict!.TryGetValue(ID, out var entry))
        {
            entry.Sprite = s;
            return;
        }

        entry = new CDSpriteID { ID = ID, Sprite = s };
        cdgs.SpriteDict[ID] = entry;
        cdgs.SpriteList.Add(entry);
    }
}
