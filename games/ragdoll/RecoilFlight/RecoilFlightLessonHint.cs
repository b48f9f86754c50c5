namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>
/// On the first canyon, tells the rhythm of flight while it is needed: to tap as the gunner sinks into the lower part of the canyon,
/// and to wait while it is high, since a tap there throws it into the roof. Each line stands on the side of the screen away from the
/// gunner, so that it never hides it.
/// </summary>
public sealed class RecoilFlightLessonHint : GameplayBehaviourBaseUpdateable
{
    public RecoilFlightMainController MainController = null!;

    /// <summary>Shown at the top while the gunner is low.</summary>
    public SceneObject Tap = null!;

    /// <summary>Shown at the bottom while the gunner is high.</summary>
    public SceneObject Wait = null!;

    /// <summary>Heights of the chest below which the gunner is low, and above which it is high.</summary>
    public float Low, High;

    public override void Setup()
    {
        base.Setup();
        Show(null);
    }

    public override void Stop()
    {
        base.Stop();
        Show(null);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        Show(null);
    }

    public override void CustomUpdate()
    {
        var gunner = MainController.PlayerInstance;
        if (gunner == null || LevelManager.Instance.CurrentLevelIndex != 0 || !GameplayManager.Instance.IsInGameplay)
        {
            Show(null);
            return;
        }

        var chest = gunner.RigidbodyToForceOnFire;
        var y = chest.Position.Y;
        Show(y > High ? Wait : y < Low && chest.Velocity.Y < 0.5f ? Tap : null);
    }

    private void Show(SceneObject? line)
    {
        if (Tap.IsActive != (line == Tap))
            Tap.SetActive(line == Tap);
        if (Wait.IsActive != (line == Wait))
            Wait.SetActive(line == Wait);
    }
}
