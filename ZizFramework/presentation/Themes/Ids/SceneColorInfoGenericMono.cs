namespace ZizFramework.Presentation;

/// <summary>The applier of generic themes. It writes nothing itself: the assignment components refresh on the change event.</summary>
public sealed class SceneColorInfoGenericMono : SceneColorInfoBaseMono
{
    public ColorDataGenericSerializable? ColorDataGenericSerializable;

    private bool _isReady;

    /// <summary>A theme has been set.</summary>
    public bool IsReady => _isReady;

    public override void SetCurrentColorDataToScene(ColorDataBaseSO? currentColorData, bool isFromDestroy)
    {
        if (currentColorData is not ColorDataGenericSO generic)
            return;

        ColorDataGenericSerializable = generic.ColorData;
        ColorDataGenericSerializable.CacheDicts();
        _isReady = true;
    }

    /// <summary>Has every assignment component of the scene, inactive ones too, store its target's present value under its id.</summary>
    public override void CacheColorsToColorDataSO(ColorDataBaseSO cd)
    {
        if (cd is not ColorDataGenericSO generic)
            return;

        generic.ColorData.CacheDicts();
        foreach (var assign in Scene.FindAll<ColorDataAssignBaseMono>(includeInactive: true))
            assign.Cache(generic.ColorData);
    }
}
