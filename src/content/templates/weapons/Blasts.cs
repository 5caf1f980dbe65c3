namespace Virida.Content;

/// <summary>Makes pooled templates of effects.</summary>
public static class Blasts
{
    /// <summary>A hit or a muzzle flash, which goes back to its pool when it is over.</summary>
    public static Template Impact(Func<ParticleSystem> effect) => Timed("Impact", effect, Impacts.Seconds);

    public static Template Explosion(Func<ParticleSystem> effect) => Timed("Explosion", effect, Explosions.Seconds);

    /// <summary>It burns until its wreck puts it out.</summary>
    public static Template Fire(Func<ParticleSystem> effect) => () => new SceneObject("Fire").With(effect());

    private static Template Timed(string name, Func<ParticleSystem> effect, float seconds) => () =>
        new SceneObject(name).With(effect()).With(new Global_Disabler { timeToDeactivate = seconds });
}
