namespace Virida.Game;

/// <summary>Blows up on the ship or its shield. It cannot be shot, and pays nothing.</summary>
public sealed class Mine : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.Ship or Tags.Shield))
            return;
        Owner.Root.AllInChildren<SphereCollider>().Switch(false);
        if (other.Tag == Tags.Ship)
            Player.instance.GetDamage(LevelController.Instance.mine_DamagePower);
        ObjectPoolManager.instance.GetEnemyExplosion_Plane().Show(Transform.Position);
        Audio.Play(Sounds.EnemyExplosion);
        Owner.Root.Destroy();
    }
}
