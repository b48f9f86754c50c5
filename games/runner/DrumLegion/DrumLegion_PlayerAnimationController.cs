namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// Picks the warrior's attack by the kind of formation it runs into: a formation's name is "Formation" and one character, 1 and 2
/// for the ordinary kinds and 5 for the strong one. Enemies read the attack to fly and sound accordingly.
/// </summary>
public sealed class DrumLegion_PlayerAnimationController : Component, ITriggerEnter
{
    /// <summary>The attack set last; −1 after a defeat.</summary>
    public int AnimationNum;

    public Body? _myRigidbody;

    public Animator _animator = null!;

    public float _animationSpeedScalar;

    public int _animationSpeedHash = Animator.Hash("AnimationSpeed");

    public int _animationAttacksHash = Animator.Hash("HandAttacks");

    public int[] _formation1_Attacks = [1, 2, 3, 6];

    public int[] _formation2_Attacks = [1, 4, 5, 6];

    public int _formationSuper_Attack = 7;

    /// <summary>The character of a formation's name that tells its kind, right after "Formation".</summary>
    private const int KindIndex = 9;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Formation")
            return;

        var name = other.SceneObject.Name;
        if (name.Length <= KindIndex)
            return;

        int? attack = name[KindIndex] switch
        {
            '1' => _formation1_Attacks[Random.Range(0, _formation1_Attacks.Length)],
            '2' => _formation2_Attacks[Random.Range(0, _formation2_Attacks.Length)],
            '5' => _formationSuper_Attack,
            _ => null,
        };
        if (attack is { } number)
            AnimationNum = SetAnimationInt(_animationAttacksHash, number);
    }

    public int SetAnimationInt(int hash, int number)
    {
        _animator.SetInteger(hash, number);
        return number;
    }

    public void PlayDeathAnimation()
    {
        SetAnimationInt(_animationAttacksHash, -1);
        AnimationNum = -1;
    }

    /// <summary>Runs the animation as fast as the body moves; for a scene that wants it, the warrior does not call it.</summary>
    public void SetAnimationSpeed()
    {
        if (_myRigidbody != null)
            _animator.SetFloat(_animationSpeedHash, _myRigidbody.Velocity.Length() * _animationSpeedScalar);
    }
}
