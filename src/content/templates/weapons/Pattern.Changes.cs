namespace Virida.Content;

public sealed partial record Pattern
{
    /// <summary>At where the ship is when the pattern starts.</summary>
    public Pattern Aimed() => this with { Aim = PatternAim.Ship };

    /// <summary>Aimed afresh for every bullet.</summary>
    public Pattern Tracking() => this with { Aim = PatternAim.ShipEachTime };

    /// <summary>The way that the muzzle points.</summary>
    public Pattern FromMuzzle() => this with { Aim = PatternAim.Muzzle };

    /// <summary>1 ball, 2 ring, 3 lozenge, 4 star, 5 big ball.</summary>
    public Pattern Look(int look) => this with { BulletLook = look };

    public Pattern Rest(float seconds) => this with { RestSeconds = seconds };

    public Pattern Turned(float degrees) => Each(bullet => bullet with { Angle = bullet.Angle + degrees });

    public Pattern Faster(float factor) => Each(bullet => bullet with { Speed = bullet.Speed * factor });

    /// <summary>Bends each flight by that many degrees in its first unit, and by three times as much in all.</summary>
    public Pattern Curling(float degrees) => Each(bullet => bullet with { Curve = degrees });

    /// <summary>Left for right, for the gun on a boss's other side.</summary>
    public Pattern Flipped() => Each(bullet => bullet with { Angle = -bullet.Angle, Curve = -bullet.Curve });

    /// <summary>Together with its mirror image.</summary>
    public Pattern Mirrored() => And(Flipped());

    /// <summary>Repeats it after pauses of <paramref name="every"/> seconds, turning it further each time.</summary>
    public Pattern Burst(int times, float every = 0.4f, float turn = 0f) =>
        Enumerable.Range(1, times - 1).Aggregate(this, (burst, i) => burst.Then(Turned(turn * i), every));

    /// <summary>Both at once, with the aim and look of this one.</summary>
    public Pattern And(Pattern other) => this with { Bullets = [.. Bullets, .. other.Bullets] };

    /// <summary>One after the other, with the aim and look of this one.</summary>
    public Pattern Then(Pattern next, float pause = 0.6f)
    {
        var start = Seconds + pause;
        return And(next.Each(bullet => bullet with { Time = bullet.Time + start }));
    }

    private Pattern Each(Func<PatternBullet, PatternBullet> change) =>
        this with { Bullets = [.. Bullets.Select(change)] };
}
