namespace Virida.Game;

/// <summary>A turret's platform, which rises the first time it is switched on.</summary>
public sealed class RisingPlatform : Component
{
    /// <summary>A height in the world.</summary>
    public required float altitudeToReach;

    public required float duration;

    private Tween? raisePlatformTweener;

    public FollowPlatformUp? FollowPlatformUpScript { get; set; }

    public void DisableMechanism()
    {
        raisePlatformTweener?.Kill();
        FollowPlatformUpScript?.Enabled = false;
        Enabled = false;
    }

    protected override void OnCreate() => Enabled = false;

    protected override void OnStart()
    {
        raisePlatformTweener =
            Transform.TweenHeight(altitudeToReach, duration).Eased(Ease.OutQuart).OnComplete(DisableMechanism);
        Audio.Play(Sounds.Rise);
    }
}
