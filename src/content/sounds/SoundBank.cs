namespace Virida.Content;

/// <summary>Every sound group of the game.</summary>
public static class SoundBank
{
    /// <summary>In the order they are synthesised at start-up: what the menus need comes first.</summary>
    public static IReadOnlyList<SoundGroup> Groups { get; } =
    [
        .. InterfaceSounds.Groups,
        .. WeaponSounds.Groups.Concat(ImpactSounds.Groups).Concat(MachineSounds.Groups)
            .Select(group => group with { Bus = Buses.Pause }),
        .. Jingles.Groups.Select(group => group with { Bus = Buses.Notify }),
        .. PraiseWords.Groups,

        // On no bus, because these must be heard while the battle is faded down.
        ImpactSounds.PlayerExplosion,
        MachineSounds.FlyBy,
        new(Sounds.BossMusic, BossTheme.Song) { Voices = 1 },
    ];

    public static void Install() => Host.Current.Use<SoundSystem>().Register(Groups);
}
