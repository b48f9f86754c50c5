namespace ZizGames.Simulation.CampusKeeper;

/// <summary>The caretaker's legs: he walks while his body moves and stands to work the blower while it does not.</summary>
public sealed class CampusKeeperWalker : Component
{
    private const float Walking = 0.3f;

    public Body Body = null!;

    public Figure Figure = null!;

    private bool? _isWalking;

    protected override void Update()
    {
        var isWalking = Body.Velocity.Length() > Walking;
        if (isWalking == _isWalking)
            return;

        _isWalking = isWalking;
        Figure.Animations.ChangeState(isWalking ? "Move" : "Aim");
        Figure.Animator.SetFloat("Speed", 1);
    }
}
