/*
 * Keeps one chapter's progress as flat fields, four per statistic, and gives access to one mode's
 * set through the indexer. `ModeProgress` returns references to these fields, so they have to
 * remain writable fields; properties could not be passed by `ref`.
 */
namespace Virida.Game;

public sealed partial class LevelManager : Component
{
    /// <summary>The stored progress of one chapter. <c>record[mode]</c> reaches the fields of one mode.</summary>
    public sealed class Level_Data
    {
        /// <summary>
        /// Sets the length of the `FirstRun` array, where index 0 is the first chapter.
        /// </summary>
        public const int ChapterCount = 11;

        public bool Level_enabled;
        public int Stars_collected_Normal, Stars_collected_Hard, Stars_collected_Insane, Stars_collected_NoWeapon;
        public bool all_StarsCollected_unlocked_Normal, all_StarsCollected_unlocked_Hard,
            all_StarsCollected_unlocked_Insane, all_StarsCollected_unlocked_NoWeapon;
        public int Enemies_Fallen_Normal, Enemies_Fallen_Hard, Enemies_Fallen_Insane, Enemies_Fallen_NoWeapon;
        public bool all_Enemies_fallen_unlocked_Normal, all_Enemies_fallen_unlocked_Hard,
            all_Enemies_fallen_unlocked_Insane, all_Enemies_fallen_unlocked_NoWeapon;
        public bool Damage_free_Normal, Damage_free_Hard, Damage_free_Insane, Damage_free_NoWeapon;
        public bool PassLevel_Normal, PassLevel_Hard, PassLevel_Insane, PassLevel_NoWeapon;
        public int level_StarsFullCount;
        public int level_EnemiesFullCount;
        public int Normal_Score, Hard_Score, Insane_Score, NoWeapon_Score;
        public int Level_AllModes_FinalScore;

        /// <summary>
        /// The view keeps this record, so `record["Hard"].Stars = 5` writes `Stars_collected_Hard`.
        /// A wrong mode name throws only when a member is used.
        /// </summary>
        public ModeProgress this[string mode] => new(this, mode);

        /// <summary>The records of a new player: nothing won, and only the first chapter open.</summary>
        public static Level_Data[] FirstRun() =>
            [.. Enumerable.Range(0, ChapterCount).Select(index => new Level_Data { Level_enabled = index == 0 })];
    }
}
