namespace ZizGames.Runner.GutBumpDerby;

/// <summary>
/// A wall across a bridge. A racer with at least <see cref="RequiredFat"/> bursts through it; a thinner one bounces back, dazed.
/// Either way the attempt costs the racer that much fat.
/// </summary>
public sealed class GutBumpDerbyWall : Component, ICollisionEnter
{
    public float RequiredFat;

    /// <summary>Throws the wall's pieces about when it breaks.</summary>
    public ExplosionForceEffect ExplosionEffect = null!;

    /// <summary>The pieces' material for each team.</summary>
    public Material[] TeamMaterials = [];

    /// <summary>The break's pitch at the first wall of a bridge and at wall <see cref="PitchRangeCount"/> - 1 and beyond.</summary>
    public Vector2 PitchRange = new(1, 1);

    public int PitchRangeCount = 5;
    public AudioSource? SfxSource;
    public AudioClip? ClipBreak;
    public AudioClip? ClipFail;
    public int Team;

    /// <summary>This wall's place along its bridge, from 0.</summary>
    public int WallInRow;

    /// <summary>Raised at the break, with where the racer was.</summary>
    public readonly EventVector3 OnBreak = new();

    /// <summary>Raised when a racer too thin for the wall bounces off it, with where the racer was.</summary>
    public readonly EventVector3 OnFail = new();

    private const float PunchDelay = 0.4f, Push = 5, FailStun = 0.5f;

    private bool _isDone;

    public void Setup(int wallInRow, int team)
    {
        (WallInRow, Team) = (wallInRow, team);
        if (team < 0 || team >= TeamMaterials.Length)
            return;

        foreach (var piece in ExplosionEffect.BodyEntities)
        {
            foreach (var renderer in piece.GetAllInChildren<MeshRenderer>())
                renderer.SharedMaterial = TeamMaterials[team];
        }
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (_isDone || collision.Body == null || !collision.Body.TryGet(out GutBumpDerbyCharacterController? character))
            return;

        var normal = collision.Normal;
        if (character.CurrentFatAmount >= RequiredFat)
            BurstThrough(character, normal);
        else
            BounceOff(character, normal);

        character.ChangeFat(-RequiredFat);
    }

    /// <summary>Lets the pieces fall free and throws them away from <paramref name="position"/>.</summary>
    public void Break(Vector3 position)
    {
        foreach (var piece in ExplosionEffect.BodyEntities)
        {
            if (piece.TryGet(out Body? body))
                body.IsKinematic = false;
        }

        Destroy(this);
        ExplosionEffect.Hit(position);
        OnBreak.Raise(position);
    }

    private void BurstThrough(GutBumpDerbyCharacterController character, Vector3 normal)
    {
        character.ViewController.Punch();
        _isDone = true;
        // Tied to the wall: a level torn down, or a racer bumped over, in the meantime cancels the blow.
        Tween.After(PunchDelay, () =>
        {
            if (character == null)
                return;

            Break(character.MyRigidbody.Position);
            character.Knockback(normal * Push, 0);
            if (Team == 0)
                PlayOnSource(ClipBreak, Maths.Lerp(PitchRange.X, PitchRange.Y, Maths.Clamp01(WallInRow / (PitchRangeCount - 1f))));
        }).For(this);
    }

    private void BounceOff(GutBumpDerbyCharacterController character, Vector3 normal)
    {
        character.Knockback(-normal * Push, FailStun);
        OnFail.Raise(character.MyRigidbody.Position);
        if (Team == 0)
            PlayOnSource(ClipFail, 1);
    }

    private void PlayOnSource(AudioClip? clip, float pitch)
    {
        if (SfxSource == null)
            return;

        SfxSource.Stop();
        SfxSource.Pitch = pitch;
        SfxSource.Clip = clip;
        SfxSource.Play();
    }
}
