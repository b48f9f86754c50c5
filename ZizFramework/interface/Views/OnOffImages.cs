namespace ZizFramework.Interface;

/// <summary>Two images of which one shows at a time; either may be missing.</summary>
internal static class OnOffImages
{
    public static void Show(bool isOn, Image? whenOn, Image? whenOff)
    {
        if (whenOn != null)
            whenOn.Enabled = isOn;

        if (whenOff != null)
            whenOff.Enabled = !isOn;
    }
}
