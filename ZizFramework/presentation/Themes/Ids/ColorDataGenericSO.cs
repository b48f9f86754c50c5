namespace ZizFramework.Presentation;

/// <summary>A theme asset for scenes themed by ids.</summary>
public sealed class ColorDataGenericSO : ColorDataBaseSO
{
    public ColorDataGenericSerializable ColorData = new();
}
