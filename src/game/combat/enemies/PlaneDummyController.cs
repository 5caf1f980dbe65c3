namespace Virida.Game;

/// <summary>A shot-down plane: tumbles until it meets the ground, or blows up on the way.</summary>
public sealed class PlaneDummyController : Component
{
    private const float FuseSeconds = 4f;
    private const float gravity = 2f;

    private Vector3 velocity;

    // Degrees a frame, not a second.
    private float randomRotX, randomRotZ;

    protected override void OnEnable()
    {
        velocity = Transform.Forward * Chance.Range(3f, 3.5f);
        (randomRotX, randomRotZ) = (Chance.Range(0.1f, 0.15f), Chance.Range(2f, 3f));
        Run(Routines.After(FuseSeconds, Explode));
    }

    protected override void OnFrame()
    {
        // The tumble is counted in frames, so a pause must hold it.
        if (Time.Delta == 0f)
            return;
        velocity.Y -= gravity * Time.Delta;
        Transform.Place(
            Transform.Position + velocity * Time.Delta,
            Rotations.Euler(Transform.Euler + new Vector3(randomRotX, 0f, randomRotZ)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.GroundBlock)
            Explode();
    }

    protected override void OnDisable() => KillRoutines();

    private void Explode()
    {
        ObjectPoolManager.instance.GetEnemyExplosion_Plane().Show(Transform.Position, Transform.Rotation);
        Audio.Play(Sounds.EnemyExplosion);
        Owner.SetActive(false);
    }
}
