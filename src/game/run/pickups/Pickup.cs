namespace Virida.Game;

/// <summary>What stars and power-up items share: the magnet draws them in, and they dissolve when taken.</summary>
public abstract class Pickup : Component
{
    private Vector3 startLocalScale;
    private DissolveObj dissolveScript = null!;

    /// <summary>The magnet is pulling it.</summary>
    public bool magnetEnabled { get; set; }

    protected SphereCollider sphereCollider { get; private set; } = null!;

    protected override void OnCreate()
    {
        startLocalScale = Transform.LocalScale;
        sphereCollider = Owner.Get<SphereCollider>();
        dissolveScript = Owner.FindInChildren<DissolveObj>()!;
    }

    protected override void OnEnable()
    {
        Transform.LocalScale = startLocalScale;
        magnetEnabled = false;
        sphereCollider.Enabled = true;
    }

    protected override void OnDisable() => KillRoutines();

    protected IEnumerator<Wait> DrawToShip()
    {
        var ship = Player.instance;
        while (magnetEnabled && Owner.IsActive)
        {
            Transform.Position =
                Maths.MoveTowards(Transform.Position, ship.Transform.Position, ship.magnetDragSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    /// <param name="shrinkSeconds">Far longer than the dissolve, so it shrinks only a little before it is gone.</param>
    protected void Vanish(float shrinkSeconds, float dissolveSeconds)
    {
        magnetEnabled = false;
        sphereCollider.Enabled = false;
        Run(Shrink(shrinkSeconds));
        dissolveScript.SetDissolveMaterial();
        dissolveScript.setCutOffHeight(false, dissolveSeconds);
    }

    private IEnumerator<Wait> Shrink(float seconds)
    {
        for (var start = Time.Now; Time.Now - start < seconds;)
        {
            if (Time.Delta > 0f)
                Transform.LocalScale = Maths.Lerp(Transform.LocalScale, Vector3.Zero, (Time.Now - start) / seconds);
            yield return Wait.Frame;
        }
    }
}
