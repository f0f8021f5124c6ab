/*
 * Plays a small emitter on a stepped engine and compares the sampled particles with positions
 * worked out by hand. After moves the current engine on in quarter seconds and then samples the
 * effect, so successive calls in a test add up on one clock. Each test must therefore have built
 * its engine before it calls After.
 */
using Reveille.Engine.Particles;
using Reveille.Engine.Rendering;
using Reveille.Engine.Scenes;

namespace Reveille.Engine.Tests.Particles;

public sealed class ParticleEffectTests
{
    private static readonly Emitter Sparks = new(new Mesh([]), 4, 1f) { Velocity = Vector3.UnitZ * 2, Gravity = 8 };

    [Fact]
    public void ABurstFliesTheWayItsObjectFacesFallsStraightDownAndEnds()
    {
        using var engine = new GameEngine();
        var effect = engine.Scene.Root.AddChild("Muzzle", new Vector3(10, 5, 0), yaw: 90).Add(new ParticleEffect(1f, Sparks));
        Assert.Empty(After(0.25f, effect));

        effect.Play();
        var halfway = After(0.5f, effect);

        Assert.Equal(4, halfway.Count);
        // In half a second the speed of 2 carries a particle 1 along the object's facing, which
        // yaw 90 turns to +x, and gravity 8 pulls it down by 8 * 0.5 * 0.5 / 2 = 1. From (10, 5,
        // 0) that gives (11, 4, 0).
        Assert.All(
            halfway, particle => Assert.True(Vector3.Distance(new Vector3(11, 4, 0), particle.Placement.Translation) < 0.01f));
        // 1.25 seconds after Play, the whole burst is gone.
        Assert.Empty(After(0.75f, effect));
    }

    [Fact]
    public void ALoopFlowsUntilItsObjectIsHidden()
    {
        using var engine = new GameEngine();
        var effect = engine.Scene.Add(new GameObject("Tap")).Add(new ParticleEffect(1f, Sparks) { IsLooping = true });
        effect.Play();

        // Four different places show that a loop spreads its particles over time instead of
        // sending them off together.
        Assert.Equal(4, After(30f, effect).Select(particle => particle.Placement.Translation).Distinct().Count());

        effect.GameObject.SetActive(false);
        effect.GameObject.SetActive(true);
        // Showing the object again neither brings back the old particles nor restarts the loop.
        Assert.Empty(After(0.25f, effect));
    }

    private static List<Particle> After(float seconds, ParticleEffect effect)
    {
        for (var step = 0; step < seconds * 4; step++)
        {
            GameEngine.Current.Step(0.25f);
        }

        var particles = new List<Particle>();
        effect.Sample(particles);
        return particles;
    }
}
