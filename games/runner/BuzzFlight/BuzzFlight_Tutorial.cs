namespace ZizGames.Runner.BuzzFlight;

/// <summary>
/// The first level: after a moment of flight the world stands still with a hint until the finger swipes well to the right; then
/// the mosquito slides over by itself and the level is won a second later.
/// </summary>
public sealed class BuzzFlight_Tutorial : Component
{
    /// <summary>Pixels to the right a swipe must go beyond.</summary>
    public const float SwipeDistance = 400;

    public SceneObject Tutorial1 = null!;

    public BuzzFlight_PlayerController Player = null!;

    /// <summary>Pixels of the last swipe, to the right.</summary>
    public float _distanceToMove;

    /// <summary>The pointer where the swipe began.</summary>
    public Vector3 _distanceSave;

    public void TutorialStart()
    {
        Time.Scale = 0;
        Tutorial1.SetActive(true);
    }

    public void ExitTutorialPhase()
    {
        Time.Scale = 1;
        Tutorial1.SetActive(false);
        Player.Movement.MyRigidbody.TweenPositionX(3, 1);
        Player._isControlable = true;
        StartRoutine(TutEnder());
    }

    public IEnumerator<Wait> TutStarter()
    {
        yield return Wait.Seconds(0.55f);
        Player._isControlable = false;
        yield return Wait.Seconds(2);
        TutorialStart();
    }

    public IEnumerator<Wait> TutEnder()
    {
        yield return Wait.Seconds(1);
        GameplayManager.Instance.GameWon();
        Player._isControlable = false;
        Player.Movement.DragBrake();
    }

    protected override void Start() => StartRoutine(TutStarter());

    protected override void Update()
    {
        if (!Tutorial1.IsActive)
            return;

        var pointer = new Vector3(Input.PointerPosition.X, Input.PointerPosition.Y, 0);
        if (Input.WasPressed())
        {
            _distanceToMove = 0;
            _distanceSave = pointer;
        }

        if (Input.WasReleased())
        {
            _distanceToMove += pointer.X - _distanceSave.X;
            Log.Info("Tutorial swipe: " + _distanceToMove, this);
            if (_distanceToMove > SwipeDistance)
                ExitTutorialPhase();
        }
    }

    // A tutorial taken down while the world stands still must not leave it standing still.
    protected override void WhenDestroyed()
    {
        if (Tutorial1 != null && Tutorial1.IsActive)
            Time.Scale = 1;
    }
}
