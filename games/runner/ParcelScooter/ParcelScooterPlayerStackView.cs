/*
 * Keeps a label equal to the stack controller's parcel count by listening to its change event
 * while enabled.
 */
namespace ZizGames.Runner.ParcelScooter;

/// <summary>Shows how many parcels the scooter carries.</summary>
public sealed class ParcelScooterPlayerStackView : Component
{
    public ParcelScooterPlayerStackController Controller = null!;
    public RichLabel ItemStackCountText = null!;

    public void Show(int count) => ItemStackCountText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void WhenEnabled()
    {
        Controller.OnCurrentStackItemCountChanged.AddListener(Show);
        // The event is raised only when the count is set, so a count set before this subscription
        // has to be read here.
        Show(Controller.CurrentStackItemCount);
    }

    protected override void WhenDisabled()
    {
        if (Controller != null)
            Controller.OnCurrentStackItemCountChanged.RemoveListener(Show);
    }
}
