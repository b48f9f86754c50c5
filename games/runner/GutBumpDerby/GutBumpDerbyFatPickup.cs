namespace ZizGames.Runner.GutBumpDerby;

/// <summary>A titbit of one team's colour; a racer of that team who touches it draws it in and grows.</summary>
public sealed class GutBumpDerbyFatPickup : Component, ITriggerEnter
{
    /// <summary>Raised the moment a racer claims it, before it has flown to them.</summary>
    public readonly WiredEvent OnCollected = new();

    public float FatGainAmount = 0.1f;

    /// <summary>The look of each team's colour; only the pickup's own is shown.</summary>
    public SceneObject[] ObjectPerTeam = [];

    /// <summary>Whose it is; a negative team lets anyone take it.</summary>
    public int Team;

    /// <summary>Units per second on its way to the racer who took it.</summary>
    public float MoveSpeed = 5;

    /// <summary>How close to the racer it is eaten.</summary>
    private const float EatenWithin = 0.1f;

    private GutBumpDerbyCharacterController? _pickupTarget;

    /// <summary>The racer it flies to, while one has claimed it.</summary>
    public GutBumpDerbyCharacterController? PickupTarget => _pickupTarget != null ? _pickupTarget : null;

    public void OnTriggerEnter(Collider other)
    {
        if (_pickupTarget != null || other.Body == null || !other.Body.TryGet(out GutBumpDerbyCharacterController? character))
            return;

        if (Team >= 0 && Team != character.Team)
            return;

        _pickupTarget = character;
        OnCollected.Raise();
    }

    protected override void Start()
    {
        for (var i = 0; i < ObjectPerTeam.Length; i++)
            ObjectPerTeam[i].SetActive(i == Team);
    }

    protected override void Update()
    {
        if (_pickupTarget == null)
            return;

        var target = _pickupTarget.MyRigidbody.Position;
        Transform.Position = Maths.MoveTowards(Transform.Position, target, MoveSpeed * Time.Delta);
        if (Vector3.Distance(Transform.Position, target) > EatenWithin)
            return;

        _pickupTarget.ChangeFat(FatGainAmount);
        if (_pickupTarget.Team == 0)
        {
            var sound = GutBumpDerbyPickupSoundEffect.Instance;
            if (sound != null)
                sound.Play(_pickupTarget.CurrentFatAmount);
        }

        _pickupTarget = null;
        Destroy(SceneObject);
    }
}
