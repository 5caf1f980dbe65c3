namespace Virida.Game;

/// <summary>One mode's fields of a chapter record, to read and to write.</summary>
public readonly struct ModeProgress(LevelManager.Level_Data chapter, string mode)
{
    /// <summary>Stars collected in the last won run; zeroed when a run starts.</summary>
    public ref int Stars => ref GameModes.Pick(mode,
        ref chapter.Stars_collected_Normal, ref chapter.Stars_collected_Hard,
        ref chapter.Stars_collected_Insane, ref chapter.Stars_collected_NoWeapon);

    public ref bool AllStars => ref GameModes.Pick(mode,
        ref chapter.all_StarsCollected_unlocked_Normal, ref chapter.all_StarsCollected_unlocked_Hard,
        ref chapter.all_StarsCollected_unlocked_Insane, ref chapter.all_StarsCollected_unlocked_NoWeapon);

    /// <summary>Enemies brought down in the last won run; zeroed when a run starts.</summary>
    public ref int EnemiesFallen => ref GameModes.Pick(mode,
        ref chapter.Enemies_Fallen_Normal, ref chapter.Enemies_Fallen_Hard,
        ref chapter.Enemies_Fallen_Insane, ref chapter.Enemies_Fallen_NoWeapon);

    public ref bool AllEnemies => ref GameModes.Pick(mode,
        ref chapter.all_Enemies_fallen_unlocked_Normal, ref chapter.all_Enemies_fallen_unlocked_Hard,
        ref chapter.all_Enemies_fallen_unlocked_Insane, ref chapter.all_Enemies_fallen_unlocked_NoWeapon);

    public ref bool DamageFree => ref GameModes.Pick(mode,
        ref chapter.Damage_free_Normal, ref chapter.Damage_free_Hard,
        ref chapter.Damage_free_Insane, ref chapter.Damage_free_NoWeapon);

    public ref bool Passed => ref GameModes.Pick(mode,
        ref chapter.PassLevel_Normal, ref chapter.PassLevel_Hard,
        ref chapter.PassLevel_Insane, ref chapter.PassLevel_NoWeapon);

    public ref int BestScore => ref GameModes.Pick(mode,
        ref chapter.Normal_Score, ref chapter.Hard_Score,
        ref chapter.Insane_Score, ref chapter.NoWeapon_Score);
}
