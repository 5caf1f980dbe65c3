/*
 * Holds its object at a fixed offset from a rising platform. OnCreate measures the offset and
 * links the two components, Rise switches both on, and the end of the rise or the platform's death
 * switches this one off.
 */
namespace Virida.Game;

/// <summary>Keeps an enemy standing on its platform while that rises.</summary>
public sealed class FollowPlatformUp : Component
{
    public required Transform platform_ToFollow_Trans;

    private RisingPlatform risingPlatformScript = null!;
    private Vector3 offset;

    public void Rise()
    {
        if (risingPlatformScript.IsAlive)
            Enabled = risingPlatformScript.Enabled = true;
    }

    protected override void OnCreate()
    {
        offset = Transform.Position - platform_ToFollow_Trans.Position;
        risingPlatformScript = platform_ToFollow_Trans.Owner.Get<RisingPlatform>();
        // Through this link DisableMechanism can switch the follower off when the rise completes.
        risingPlatformScript.FollowPlatformUpScript = this;
        Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (platform_ToFollow_Trans.Owner.IsAlive)
            Transform.Position = platform_ToFollow_Trans.Position + offset;
        else
            Enabled = false;
    }
}
