namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// A board that strikes now and then: whoever stands on it while it crackles drops the ball and is frozen for a moment. Boards strike
/// out of step with each other. A moment before each strike the board warns, so that whoever is on it can step off.
/// </summary>
public sealed class HoopBrawlLightningBoard : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Seconds from one strike to the next.</summary>
    public float SwitchOnEverySeconds = 4;

    /// <summary>Seconds that a strike lasts.</summary>
    public float StayOnFor = 2;

    /// <summary>Seconds before a strike that the board warns of it; 0 gives no warning.</summary>
    public float WarnFor;

    /// <summary>Seconds that a struck character stays frozen.</summary>
    public float EffectDuration = 2;

    public ParticleSystem? LightningSystem;

    /// <summary>With the character's position whenever one is struck.</summary>
    public readonly EventVector3 OnStruck = new();

    /// <summary>True as a strike begins, false as it ends.</summary>
    public readonly EventBool OnSwitched = new();

    /// <summary>True <see cref="WarnFor"/> seconds before a strike, false as the strike begins.</summary>
    public readonly EventBool OnWarned = new();

    private readonly HashSet<HoopBrawlCharacter> _charactersInside = [];
    private readonly List<HoopBrawlCharacter> _struck = [];
    private bool _isActive;
    private bool _isWarning;
    private float _lastActiveTime;

    public bool IsActive => _isActive;

    /// <summary>Whether the board is warning of the strike to come.</summary>
    public bool IsWarning => _isWarning;

    public void SetActive(bool on)
    {
        _isActive = on;
        if (LightningSystem != null)
            LightningSystem.EmissionEnabled = on;
        OnSwitched.Raise(on);
        if (!on)
            return;

        _struck.Clear();
        foreach (var character in _charactersInside)
        {
            if (character != null)
                _struck.Add(character);
        }

        foreach (var character in _struck)
            Strike(character);
    }

    public void OnTriggerEnter(Collider other)
    {
        var character = HoopBrawlProp.CharacterOf(other);
        if (character == null || !_charactersInside.Add(character))
            return;

        if (_isActive)
            Strike(character);
    }

    public void OnTriggerExit(Collider other)
    {
        var character = HoopBrawlProp.CharacterOf(other);
        if (character != null)
            _charactersInside.Remove(character);
    }

    protected override void WhenCreated()
    {
        SetActive(false);
        _lastActiveTime = Time.Elapsed - Random.Value * SwitchOnEverySeconds;
    }

    protected override void Update()
    {
        var since = Time.Elapsed - _lastActiveTime;
        if (!_isWarning && WarnFor > 0 && since > SwitchOnEverySeconds - WarnFor)
            Warn(true);

        if (since <= SwitchOnEverySeconds)
            return;

        if (_isWarning)
            Warn(false);
        SetActive(true);
        _lastActiveTime = Time.Elapsed;
        Tween.After(StayOnFor, () => SetActive(false)).For(this);
    }

    private void Warn(bool on)
    {
        _isWarning = on;
        OnWarned.Raise(on);
    }

    /// <summary>Followers never hold a ball, so the end of a freeze leaves them unable to pick one up.</summary>
    private void Strike(HoopBrawlCharacter character)
    {
        var interaction = character.Interaction;
        var movement = character.Movement;
        interaction.CanPickupBall = false;
        interaction.ReleaseBallAsRigidbody();
        movement.Rigidbody.Velocity = Vector3.Zero;
        movement.MaxSpeedModifier = 0;
        OnStruck.Raise(movement.Position);
        movement.TrackSpeedChange(Tween.After(EffectDuration, () =>
        {
            movement.MaxSpeedModifier = 1;
            if (!character.IsFollower)
                interaction.CanPickupBall = true;
        }).For(character));
    }
}
