namespace Virida.Game;

/// <summary>One waypoint of a tank's patrol.</summary>
public sealed class updateTarget : Component
{
    /// <summary>Its place in the route: 1, 2 or 3.</summary>
    public required int wayPointNum;

    public int CAR_ID;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Tank && other.Owner.Find<WpPatrol>() is { } patrol && patrol.car_ID == CAR_ID &&
            patrol.TryReach(wayPointNum))
            Owner.Get<BoxCollider>().Enabled = false;
    }
}
