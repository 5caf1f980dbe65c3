/*
 * Checks the plan data of each chapter, number by number. Waves and ground units are read straight
 * from the chapter, while the boss's weapons are measured in a run that starts at the boss,
 * because their places exist only once its entrance is over.
 */
namespace Virida.Tests;

/// <summary>The rules that a chapter's plan must keep for all its enemies and stars to be had.</summary>
public sealed class ChapterPlanTests
{
    private const float Reach = 2.8f;

    public static TheoryData<int> AllChapters => [.. Chapters.Numbers];

    [Theory]
    [MemberData(nameof(AllChapters))]
    public void What_counts_stands_in_reach_and_is_over_before_the_rig_stops(int number)
    {
        var chapter = Chapters.Get(number);
        // A knot's X runs across the chapter and its Y along it, so with a landscape 200 long the
        // knots may lie from 18 to 194.
        var passed = chapter.Landscape.Length - 6f;

        Assert.All(chapter.Waves, wave => Assert.True(wave.End < chapter.Seconds, $"The wave at {wave.Start} s ends late."));
        foreach (var unit in chapter.Ground.Where(unit => unit.Enemies > 0))
        {
            var knots = unit.Sites.SelectMany(site => site.Area.Knots).ToArray();
            Assert.All(knots, knot => Assert.InRange(knot.X, -Reach, Reach));
            Assert.All(knots, knot => Assert.InRange(knot.Y, 18f, passed));
        }
    }

    [Theory]
    [MemberData(nameof(AllChapters))]
    public void One_shield_can_cover_each_boss_weapon_and_a_neighbour_from_near_the_ship(int number)
    {
        var plan = Chapters.Get(number).Boss;
        using var run = TestRun.AtBoss(plan);
        run.Ship.isBossDead = true;
        run.Wait(plan.Course.EntranceSeconds + 1f);

        var restZ = run.Chapter.Landscape.Length;
        var weapons = Boss.weaponsHandlers_List.Select(weapon => weapon.Owner.Transform.Position).ToArray();
        Assert.Equal(plan.WeaponCount, weapons.Length);
        foreach (var weapon in weapons)
        {
            // Positions are compared by value and the weapon's own is left out, so a boss needs at
            // least two weapons apart: Min throws on an empty sequence.
            Assert.InRange(weapons.Where(other => other != weapon).Min(other => Vector3.Distance(other, weapon)), 0f, 3.5f);
            Assert.InRange(weapon.Z - restZ, 0f, 9f);
        }
    }

    private static Boss Boss => TestRun.Active<Boss>().Single();
}
