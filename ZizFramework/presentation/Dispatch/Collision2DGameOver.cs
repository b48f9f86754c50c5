namespace ZizFramework.Presentation;

/// <summary>Loses the level when anything touches it in the flat world.</summary>
public sealed class Collision2DGameOver : Component, ICollisionEnter2D, ITriggerEnter2D
{
    public void OnCollisionEnter2D(Collision collision) => GameplayManager.Instance.GameOver();

    public void OnTriggerEnter2D(Collider2D other) => GameplayManager.Instance.GameOver();
}
