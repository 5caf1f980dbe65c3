namespace Virida.Game;

/// <summary>Turns one finger into flight, and owns the speed of the run: full, slow or paused.</summary>
public sealed partial class DragPerspective : Component
{
    public const float NormalMovementSpeed = 5.5f;

    // A drag takes hold once the game clock, added up over its frames, passes this.
    private const float DragThreshold = 230f;

    private const int RelativeSteering = 2;
    private const float rayLength = 17f;
    private const int layerMask_GroundAndWater = 1 << Layers.Water | 1 << Layers.TouchSurface;

    public required Camera mainCam;

    /// <summary>How fast the ship closes on the finger, as a share of the gap per second.</summary>
    public float viridaMovementSpeed = NormalMovementSpeed;

    public bool isPlayerDead;
    public bool bossFightActive;

    private Player player = null!;
    private int controlMode = 1;
    private Vector3 targetPos;
    private Vector3 mouseTouchOffset;
    private float touchTime;

    /// <summary>The ship follows the finger.</summary>
    private bool isLerping;

    /// <summary>Full speed has been entered for this drag.</summary>
    private bool callOnceRealTime;

    /// <summary>Slow motion has been entered and not left.</summary>
    private bool callOnceSlowTime;

    private bool doubleClick;

    /// <summary>Lifting the finger is enough for slow motion.</summary>
    public bool isAutomaticBulletTimeEnabled { get; private set; } = true;

    public static bool isOverUi(float x, float y) => Canvas.Raycast(new Vector2(x, y)) != null;

    protected override void OnCreate()
    {
        player = Player.instance;
        FitCamera();
        FitPlayArea();
        lightSourceMain = lightSourceMainObject.Get<Light>();
        lightSourceSecondary = LightSourceSecondaryObject.Get<Light>();
        controlMode = Save.Get(SaveKeys.ControlMode);
        isAutomaticBulletTimeEnabled = Save.Get(SaveKeys.BulletTime);
        if (!isAutomaticBulletTimeEnabled)
            enable_Disable_PauseButton(false);
        PrepareButtonGroup();
    }

    protected override void OnEnable() => isPlayerDead = false;

    protected override void OnStart()
    {
        previousPos = Transform.Position;
        PauseView.Owner.Root.SetActive(false);
        SetUpButtons();
        if (level_mode != GameModes.NoWeapon && Save.Get(SaveKeys.relaxedMode))
            Routines.Run(player.enableWeaponsWhenEnemyInSight());
    }

    protected override void OnFrame()
    {
        if (isPlayerDead || !ReadFingers())
            return;
        if (isLerping)
            calculateVelocity();
        else
            resetPlaneRotationToIdentity();
    }

    /// <summary>False when the ship is to hold perfectly still in this frame.</summary>
    private bool ReadFingers()
    {
        if (Input.TouchCount == 1 && !isPaused)
            return ReadFinger(Input.GetTouch(0));

        if (Input.TouchCount > 1 && !callOnceSlowTime && !isPaused)
        {
            (doubleClick, touchTime) = (true, 0f);
            return false;
        }
        LetGo();
        return true;
    }

    private bool ReadFinger(Touch touch)
    {
        if (touch.IsOver)
        {
            touchTime = 0f;
            return false;
        }
        if (Time.Scale < 1f && isOverUi(touch.Position.X, touch.Position.Y))
            return touch.Phase == TouchPhase.Began;

        var ray = mainCam.ScreenPointToRay(touch.Position);
        var isHit = Physics.Raycast(ray, rayLength, layerMask_GroundAndWater, out var hit);
        if (touch.Phase == TouchPhase.Began)
        {
            (doubleClick, touchTime) = (false, 0f);
            if (isHit)
                (mouseTouchOffset, touchTime) = (hit.Point - Transform.Position, Time.Now);
        }
        else if (isHit)
        {
            Drag(hit.Point);
        }
        return true;
    }

    private void Drag(Vector3 point)
    {
        touchTime += Time.Now;
        targetPos = (controlMode == RelativeSteering ? point - mouseTouchOffset : point) with { Y = 0f };
        if (callOnceRealTime || touchTime <= DragThreshold)
            return;

        (callOnceSlowTime, callOnceRealTime) = (false, true);
        SetTimeScaleToONE();
        if (!player.isBossDead)
            fadePowerUpButtons(0f);
        if (!bossFightActive)
            player.FadeOutAudio(false);
    }

    private void LetGo()
    {
        if (callOnceSlowTime || isPaused || player.isBossDead)
            return;

        callOnceSlowTime = isAutomaticBulletTimeEnabled || doubleClick;
        isLerping = callOnceRealTime = doubleClick = false;
        if (!callOnceSlowTime)
            return;

        SetTimeScaleToAlmostZero();
        player.FadeOutAudio(true);
        if (!completelyDisablePowerUpButtons)
            fadePowerUpButtons(1f);
    }
}
