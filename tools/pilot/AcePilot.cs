namespace Virida.Tools;

/// <summary>
/// Plays a run as a good player can: by touches only, seeing only what is on the screen, a fifth of a second late.
/// It changes nothing in the scene. Call <see cref="Fly"/> before each frame.
/// </summary>
/// <param name="keepsShield">Leaves the shield's charges for a later run, as a player saving them for the unarmed mode.</param>
public sealed class AcePilot(bool keepsShield = false)
{
    private const float ThinkSeconds = 0.1f;
    private const float LongestMenuSeconds = 2f;

    private readonly Eyes eyes = new();
    private readonly Navigator navigator = new();
    private readonly Armourer armourer = new(keepsShield);
    private readonly Touchscreen touchscreen = Host.Current.Touchscreen;
    private readonly Player ship = Player.instance;
    private readonly bool isArmed = LevelController.Instance.Level_Mode != GameModes.NoWeapon;
    private Vector2 goal;
    private Vector2 hand;
    private bool isTouching;
    private float nextThought;
    private float shieldEnd;
    private ChargeWeapon? wanted;
    private float wantedSince;

    private float ShieldSeconds => ship.shieldObj.IsActive ? MathF.Max(shieldEnd - Time.Now, 0f) : 0f;

    public void Fly()
    {
        if (ship.PlayerHealth <= 0 || !ship.dragScript.IsActiveAndEnabled)
        {
            LiftFinger();
            return;
        }

        eyes.Watch();
        if (wanted != null)
        {
            PressButton(wanted);
            return;
        }
        if (!isTouching)
        {
            GrabShip();
            return;
        }
        if (Time.RealNow >= nextThought)
            Think();
        if (wanted != null)
            return;
        hand = Navigator.MoveHand(hand, goal, Time.RealDelta);
        touchscreen.Move(ToViewport(hand));
    }

    private void Think()
    {
        nextThought = Time.RealNow + ThinkSeconds - 1e-3f;
        var control = ship.dragScript;
        var rig = ship.Transform.Root.Position;
        var situation = new Situation(
            Eyes.OnPlane(ship.Transform.Position), hand,
            Eyes.OnPlane(control.ClampToPlayArea(rig - new Vector3(99f))),
            Eyes.OnPlane(control.ClampToPlayArea(rig + new Vector3(99f))),
            eyes.ScrollSpeed, isArmed, ShieldSeconds, ship.shieldObj.Get<SphereCollider>().Bounds.Extents.X,
            eyes.ShotSpeed, Eyes.AbovePlane(ship.viridaCollider.WorldCenter));
        var sightings = eyes.Believe();
        goal = navigator.Choose(situation, sightings, goal);

        wanted = ship.isBossDead ? null : armourer.Choose(ship, situation, sightings, navigator.IsCornered);
        if (wanted == null)
            return;
        touchscreen.TapWithTwoFingers();
        (isTouching, wantedSince) = (false, Time.RealNow);
    }

    /// <summary>Waits for the buttons to show, and taps the one that is wanted.</summary>
    private void PressButton(ChargeWeapon weapon)
    {
        var waited = Time.RealNow - wantedSince;
        var center = weapon.Button.Owner.Rect.InViewport.Centre;
        if (waited > 2f * Eyes.ReactionSeconds && Canvas.Raycast(center * Screen.Size) == weapon.Button.Owner)
        {
            touchscreen.Tap(center);
            if (weapon.Kind == Upgrade.Shield)
                shieldEnd = Time.Now + weapon.Value;
        }
        else if (waited < LongestMenuSeconds)
        {
            return;
        }
        wanted = null;
    }

    // On the ship itself, both ways of steering put it under the finger.
    private void GrabShip()
    {
        goal = hand = Eyes.OnPlane(ship.Transform.Position);
        touchscreen.Press(ToViewport(hand));
        isTouching = true;
    }

    private void LiftFinger()
    {
        if (isTouching)
            touchscreen.Release();
        isTouching = false;
    }

    private Vector2 ToViewport(Vector2 onPlane) =>
        ship.mainCam.WorldToViewport(ship.Transform.Root.Position + new Vector3(onPlane.X, 0f, onPlane.Y)).XY();
}
