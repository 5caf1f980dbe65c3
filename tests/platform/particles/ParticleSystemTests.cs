/*
 * Spawns particle systems in a host, advances time and looks at the living particles through
 * Alive. Most expectations are simple sums of rate, delay and life, with times chosen to fall
 * between births. The tests share only the Stream layer, and those that need another setting take
 * a copy of it through a with expression.
 */
namespace Virida.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    /// <summary>
    /// Ten births a second with a life of one second: about ten particles are alive once it has run
    /// for a second.
    /// </summary>
    private static readonly ParticleLayer Stream = new(ParticleLook.Smoke) { Rate = 10f, Life = 1f };

    private readonly Host host = new();

    [Fact]
    public void A_burst_plays_on_every_activation_and_ends()
    {
        // Born at 0.2 s and dead at 0.7 s, the burst is alive at the first check, 0.3 s, and gone
        // at the second, 0.8 s.
        var system = Spawn(new ParticleLayer(ParticleLook.Spark) { Burst = 7, Delay = 0.2f, Life = 0.5f });
        for (var use = 0; use < 2; use++)
        {
            Assert.Empty(Alive(system));
            host.Advance(0.3f);
            Assert.Equal(7, Alive(system).Count);
            host.Advance(0.5f);
            Assert.Empty(Alive(system));
            Assert.False(system.IsPlaying);
            system.Owner.SetActive(false);
            system.Owner.SetActive(true);
        }
    }

    [Fact]
    public void Stopping_lets_particles_live_out_and_clearing_lets_births_go_on_also_in_children()
    {
        var (parent, child) = (Spawn(Stream), Spawn(Stream));
        child.Transform.SetParent(parent.Transform);
        // The odd 0.05 s keeps the later checks away from the moments of birth, which are 0.1 s
        // apart.
        host.Advance(2.05f);
        parent.Clear();
        Assert.Empty(Alive(child));
        host.Advance(0.5f);
        parent.Stop();
        host.Advance(0.3f);
        // Five were born in the 0.5 s between clearing and stopping; 0.3 s later none has reached
        // its life of 1 s.
        Assert.Equal(5, Alive(child).Count);
        host.Advance(1f);
        Assert.Empty(Alive(child));
        parent.Play();
        Assert.True(child.IsPlaying);
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 10f)]
    public void Only_world_space_particles_stay_where_they_were_born(bool worldSpace, float oldestX)
    {
        // The system moves 5 units a second and ends at 10. The oldest particle is about a second
        // old, so in world space it lies near 5. The tolerance covers one gap between births, 0.1
        // s or 0.5 units.
        var system = Spawn(Stream with { WorldSpace = worldSpace });
        for (var frame = 1; frame <= 120; frame++)
        {
            system.Transform.Position = Vector3.UnitX * frame / 12f;
            host.Step();
        }
        Assert.Equal(oldestX, Alive(system)[0].Position.X, tolerance: 0.55f);
        // The closest point of a box to a point inside it is that point itself, so equality means
        // that the bounds contain the particle.
        Assert.All(Alive(system), particle =>
            Assert.Equal(particle.Position, system.Bounds.ClosestPoint(particle.Position)));
    }

    [Fact]
    public void A_simulated_field_stands_still_and_parts_around_its_affectors()
    {
        var system = Spawn(
            Stream with { Rate = 200f, Speed = 0.1f, Shape = EmitterShape.Box(new(4f, 0f, 4f)), AffectorRadius = 2f });
        system.Simulate(10f);
        var field = Alive(system);
        host.Advance(1f);
        // Simulating also halts the system, so a second of host time must change nothing.
        Assert.Equal(field, Alive(system));

        system.Material.Affectors = [Vector4.Zero];
        system.Material[ShaderProperties.AffectorCount] = 1;
        // The single affector sits at the origin, so fewer than a third of the particles may
        // remain within 1 unit of it.
        Assert.True(Near(Alive(system)) * 3 < Near(field));

        static int Near(List<Particle> particles) => particles.Count(particle => particle.Position.Length() < 1f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Only_a_system_on_real_time_ages_in_a_pause(bool onRealTime, int left)
    {
        var system = Spawn(new ParticleLayer(ParticleLook.Flash) { Burst = 1 });
        (system.OnRealTime, Time.Scale) = (onRealTime, 0f);
        // The time scale is zero, so these two seconds pass in real time only.
        host.Advance(2f);
        Assert.Equal(left, Alive(system).Count);
    }

    [Fact]
    public void Particles_draw_from_a_generator_of_their_own_so_a_run_plays_the_same_without_them()
    {
        var system = Spawn(Stream);
        host.Advance(1f);
        Assert.NotEmpty(Alive(system));
        var drawn = Chance.Range(0, int.MaxValue);

        // A new host starts the shared generator from the same point, so an equal draw shows that
        // the particles took nothing from it.
        using var withoutParticles = new Host();
        withoutParticles.Advance(1f);
        Assert.Equal(drawn, Chance.Range(0, int.MaxValue));
    }

    [Fact]
    public void A_destroyed_system_answers_from_its_own_clock_once_another_has_taken_its_place()
    {
        var gone = Spawn(Stream);
        host.Advance(0.5f);
        gone.Owner.Destroy();
        // Destruction is carried out at the end of a frame; only after this step can the next
        // system take the freed place.
        host.Step();
        var next = Spawn(Stream);
        host.Advance(0.5f);
        var alive = Alive(next);

        gone.Clear();
        gone.Simulate(3f);
        Assert.Equal(alive, Alive(next));
        Assert.True(next.IsPlaying);
    }

    public void Dispose() => host.Dispose();

    private static ParticleSystem Spawn(ParticleLayer layer) =>
        Scenes.Spawn(() => new SceneObject("Effect").With(new ParticleSystem(layer))).Get<ParticleSystem>();

    /// <summary>
    /// Fills a new list on each call, so a snapshot taken earlier can be compared with a later one.
    /// </summary>
    private static List<Particle> Alive(ParticleSystem system)
    {
        var particles = new List<Particle>();
        system.Collect(particles);
        return particles;
    }
}
