/*
 * Sets up the sandbox's weapon trials: it places each component on show, schedules what should
 * stir it, and yields a Trial whose test reads the effect from outside. The constructor reads the
 * whole sequence into the idle list at once, so the set-up happens while the chapter is being
 * built and the tests run later, frame by frame, from Watch. Locals such as missile, hasHit and
 * wasRelit live on in the lambdas, which is how a scheduled action and a test, or two tests, share
 * state.
 */
namespace Virida.Tools;

internal sealed partial class Sandbox
{
    private static IEnumerable<Trial> Weapons()
    {
        SideMissile? missile = null;
        // Null until the first launch at 2 s, so the test fails until then. Each later launch
        // replaces the missile being watched.
        Every(2f, () => missile = ObjectPoolManager.instance.Get_SideMissile()
            .Show(Player.instance.sideWeaponsScript.GunRight.Position, Quaternion.Identity).Get<SideMissile>());
        yield return new Trial(nameof(SideMissile), () => missile?.Target != null);

        // The bullet is taken inactive, so its side, heading, layer and look are all set before
        // Every first shows it.
        var bullet = Shots.MainGun().Inactive().Get<Bullet>();
        (bullet.enemyBullet, bullet.directionAngle, bullet.speed) = (true, MathF.PI, 4f);
        bullet.Owner.Layer = Layers.EnemyShot;
        var look = bullet.Owner.Get<MeshRenderer>();
        (look.Mesh, look.SharedMaterial) = (ShotLook.Rounds[1].Mesh, ShotLook.Rounds[1].NewMaterial());

        // One hit proves it; after that the ship is left in peace, so that a visitor may fly about for as long as
        // they like.
        var hasHit = false;
        Every(1.5f, () =>
        {
            if (!hasHit)
                bullet.Owner.Show(Player.instance.Transform.Position + Vector3.UnitZ * 3f);
        });
        // The test itself sets hasHit. Watch drops a trial that has worked, so the flag stays true
        // and the launches stop.
        yield return Trial.Of(bullet, _ => hasHit = bullet.Owner is { Tag: Tags.EnemyProjectile, IsActive: false } &&
            Vector3.Distance(bullet.Transform.Position, Player.instance.Transform.Position) < 1f);

        var nozzle = Stand("Flame thrower", -2.6f, -1f, 4.5f).With(Plumes.TurretFire());
        var heat = new SceneObject("Heat", nozzle).Add(Plumes.SawSparks(0.2f));
        var thrower = nozzle.Add(new QelFlameThrower
        {
            light = nozzle.Add(new Light { Range = 4f, Color = Palette.Orange }),
            heat = heat,
            timers = nozzle.Add(new QelTime()),
        });
        Routines.Run(Routines.After(3f, thrower.FireFlame));
        yield return Trial.Of(thrower, _ => thrower.light.Intensity > 0f && !heat.IsPlaying);

        // Only the timer's call can put the flame out once it has been lit again.
        var trigger = nozzle.Add(new ShootingEffectHandler());
        var flame = nozzle.Get<ParticleSystem>();
        // Every waits before it acts, so the first call comes at 3.3 + 1 = 4.3 s, after FireFlame
        // at 3 s.
        Routines.Run(Routines.After(3.3f, () => Every(1f, trigger.playEffect)));
        var wasRelit = false;
        yield return Trial.Of(trigger, _ => wasRelit = thrower.light.Intensity > 0f && flame.IsPlaying);
        // This leans on the trial before it: wasRelit keeps its last value, true, once that trial
        // has been dropped. The flame must then be seen out in a later frame, and if it is never
        // relit both trials stay idle.
        yield return Trial.Of(thrower.timers, _ => wasRelit && !flame.IsPlaying);

        var gun = Stand("Gun", 0f, -1.5f, 7.5f);
        var parts = BossWeaponModels.Turret.AttachTo(gun);
        parts.Head.Add(new ConstantRotation { DegreesPerSecond = Vector3.UnitY * 40f });
        var punch = parts.Barrel.Add(new BossBarrelAnimator { targetPunchScaleMultiplier = 1.4f });
        yield return Trial.Changing(punch, _ => punch.Transform.LocalScale);
        // The glare is not made a child of the gun, so its position does not change merely because
        // the head turns.
        var glare = new SceneObject("Glare").With(BeamLook.Enemy.NewMuzzle());
        yield return Trial.Changing(
            glare.Add(new BossMuzzleFollower { muzzle = parts.Muzzles[0] }), _ => glare.Transform.Position);

        var tank = Stand("Tank", 2.6f, -1f, 4.5f).With(new RigidBody());
        TankModel.Turret.AttachTo(tank);
        var tracks = tank.Add(new MeshRenderer(TankModel.Tracks, TankModel.TrackMaterial()));
        // One renderer stands for both tracks, so a texture shift made through either one shows in
        // the offset watched here.
        yield return Trial.Changing(
            tank.Add(new TracksControler { trackLeft = tracks, trackRight = tracks }),
            _ => tracks.Material.TextureOffset);

        var blast = Stand("Blast", 0f, -1f, 4.5f).Add(Explosions.Turret());
        // With this off, enabling the object does not start the blast, so a playing blast points
        // to the TraumaInducer.
        blast.PlayOnEnable = false;
        yield return Trial.Of(blast.Owner.Add(new TraumaInducer { Delay = 2f }), _ => blast.IsPlaying);
    }
}
