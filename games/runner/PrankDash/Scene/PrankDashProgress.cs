/*
 * Setup stores the runner's starting Z and points the trail at it, CustomUpdate turns the distance
 * run since then into a share of the way to the goal, and Unsetup switches the trail off. Setup
 * has to come first, since the share is measured from the Z it stored.
 */
namespace ZizGames.Runner.PrankDash;

/// <summary>Tells the progress bar how far down the street the runner has come, and lays its trail while it runs.</summary>
public sealed class PrankDashProgress : GameplayBehaviourBaseUpdateable
{
    public PrankDashMainController Main = null!;
    public PrankDashPointVectorTrailController Trail = null!;

    private float _startZ;

    public override void Setup()
    {
        base.Setup();
        ProgressController.Instance.ProgressValue = 0;
        ProgressController.Instance.SetProgress(0);
        var player = Main.PlayerInstance;
        if (player == null)
            return;

        _startZ = player.MyTransform.Position.Z;
        Trail.TrackingTransform = player.MyTransform;
        Trail.Enabled = true;
        Trail.Clear();
    }

    public override void CustomUpdate()
    {
        var player = Main.PlayerInstance;
        // Keeps the divisor below above zero. With a start of 0 and a goal at 200, a runner at 50
        // reports 0.25.
        if (player == null || player._goalZ <= _startZ)
            return;

        ProgressController.Instance.SetProgress(Maths.Clamp01((player.MyTransform.Position.Z - _startZ) / (player._goalZ - _startZ)));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (Trail.Enabled)
            Trail.CLR.Clear();
        Trail.Enabled = false;
    }
}
