/*
 * Runs a wave of drones past a cloud particle system and reads back the affector count and
 * positions that its material receives.
 */
namespace Virida.Tests;

public sealed class AffectorTests
{
    [Fact]
    public void Clouds_are_told_of_the_ship_and_of_each_aircraft_while_it_flies()
    {
        var clouds = new ParticleSystem();
        using var run = TestRun.Of(chapter => chapter with
        {
            Waves = [Wave.At(0.5f).Of(18, Aircraft.Drone).Along(Paths.Dive(2f)).Every(0.02f)],
            Extras = (_, _) => new SceneObject("Clouds").With(clouds).Add(new VorlimArrayController()),
        });
        var material = clouds.Material;

        run.Wait(2f);
        // The last of the 18 starts at about 0.84 seconds, so the wave is up by now; entry 0 is
        // the ship.
        Assert.Equal(ShaderProperties.MaxAffectors, material[ShaderProperties.AffectorCount]);
        Assert.Equal(2f, material.Affectors[1].X, 0.01f);

        run.Wait(8f);
        Assert.Equal(1, material[ShaderProperties.AffectorCount]);
        Assert.Equal(run.Ship.Transform.Position.Z, material.Affectors[0].Z, 0.01f);
    }
}
