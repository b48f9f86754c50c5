namespace ZizFramework.Presentation;

/// <summary>For <c>OnAdded</c>: fills a reference from the component's own object, unless scene code has set it.</summary>
internal static class OwnParts
{
    public static void Fill<T>(this Component owner, ref T reference) where T : Component
    {
        if (reference == null)
            reference = owner.Get<T>()!;
    }

    public static void FillFromChildren<T>(this Component owner, ref T reference) where T : Component
    {
        if (reference == null)
            reference = owner.GetInChildren<T>(includeInactive: true)!;
    }
}
