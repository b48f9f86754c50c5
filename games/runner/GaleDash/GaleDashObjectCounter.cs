/*
 * Follows the runner's position and adds a bonus for each collider tagged Death that enters its
 * volume. The bonus goes through AddPoints, so the multiplier does not touch it.
 */
namespace ZizGames.Runner.GaleDash;

/// <summary>A volume that rides with the runner and counts the hazards it gets past, until the level is lost.</summary>
public sealed class GaleDashObjectCounter : GameplayBehaviourBase, ITriggerEnter
{
    public Transform? ObjectToFollow;
    public bool CanFollowObject;

    /// <summary>The counting volume.</summary>
    public BoxCollider Trigger = null!;

    public override void Setup()
    {
        var main = GaleDashMainController.Instance;
        // The runner is looked up once, here, so the main controller must have spawned it already;
        // otherwise the volume stays where it is for the level.
        ObjectToFollow = main != null && main.PlayerInstance != null ? main.PlayerInstance.Transform : null;
        CanFollowObject = true;
        // Update switches the volume off when a level is lost, so it has to be switched on again
        // here.
        Trigger.Enabled = true;
    }

    public override void Unsetup(bool isQuittingGameplay) => CanFollowObject = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Death")
            return;

        var points = GaleDashCurrencyController.Instance;
        if (points != null)
            points.AddPoints(points.CurrencyGetPerMissedObject);
    }

    protected override void Update()
    {
        if (CanFollowObject && ObjectToFollow != null)
            Transform.Position = ObjectToFollow.Position;
        if (GameplayManager.Instance.IsGameLost)
            Trigger.Enabled = false;
    }
}
