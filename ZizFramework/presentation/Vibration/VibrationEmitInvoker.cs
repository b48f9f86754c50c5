/*
 * Forwards to the static methods of VibrationEmitController, so that its id look-up and its time
 * limit apply to calls made from here.
 */
namespace ZizFramework.Presentation;

/// <summary>Lets wired events fire the <see cref="VibrationEmitController"/>.</summary>
public sealed class VibrationEmitInvoker : Component
{
    public string ID = "ID";
    public bool UseID = true;
    public HapticType HapticType = HapticType.LightImpact;

    public void Vibrate()
    {
        // UseID selects which configured value is sent; the other one is ignored.
        if (UseID)
            Vibrate(ID);
        else
            Vibrate(HapticType);
    }

    public void Vibrate(string id) => VibrationEmitController.Vibrate(id);

    public void Vibrate(HapticType hapticType) => VibrationEmitController.Vibrate(hapticType);
}
