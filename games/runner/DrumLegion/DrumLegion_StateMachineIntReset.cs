namespace ZizGames.Runner.DrumLegion;

/// <summary>Belongs to the states of the warrior's animator that end an attack: entering one puts "HandAttacks" back to 0.</summary>
public sealed class DrumLegion_StateMachineIntReset
{
    public int _animationAttacksHash = Animator.Hash("HandAttacks");

    public void OnStateEnter(Animator animator) => animator.SetInteger(_animationAttacksHash, 0);
}
