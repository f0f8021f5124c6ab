/*
 * Plays each effect in an engine of its own up to three moments and turns the particles alive then
 * into a still model. The model is built from sampled particles and stays outside that engine's
 * scene, so it can outlast the engine, which is disposed when Freeze returns.
 */
using Reveille.Content.Effects;

namespace Reveille.Workbench.Sheets;

/// <summary>Every particle effect, frozen at three moments. Those of the screen are turned to face the camera.</summary>
public sealed class EffectSheet : IModelSheet
{
    public string Name => "effects";

    public IEnumerable<GameObject> Models() =>
        from type in Enum.GetValues<ParticleType>()
        from share in (float[])[0.08f, 0.25f, 0.5f]
        select Freeze(type, share);

    private static GameObject Freeze(ParticleType type, float share)
    {
        using var engine = new GameEngine();
        var effect = engine.Scene.Root.AddChild("Effect").Add(EffectLibrary.Create(type));
        effect.Transform.Position = new Vector3(0f, effect.IsOnScreen ? 4f : effect.IsLooping ? 2.2f : 0.1f, 0f);
        if (effect.IsOnScreen)
        {
            effect.Transform.LocalScale = new Vector3(0.012f);
            effect.Transform.Rotation = Camera.Diorama * Rotations.Yaw(180f);
        }

        effect.Play();
        // Looping effects run six times as long, so that they have filled out. With a duration of
        // 2 s and a share of 0.25, a single effect stops at about 0.5 s and a looping one at about
        // 3 s.
        while (Time.Elapsed < effect.Duration * share * (effect.IsLooping ? 6f : 1f))
        {
            engine.Step(0.01f);
        }

        var particles = new List<Particle>();
        effect.Sample(particles);
        var model = new GameObject($"{type} {Time.Elapsed:0.00} s");
        foreach (var (mesh, placement, color, shading) in particles)
        {
            // Particles differ in colour and shading, so each gets a mesh and a material of its
            // own.
            var builder = new MeshBuilder { KeepsUndersides = true };
            using (builder.Within(placement))
            {
                builder.Add(mesh);
            }

            var material = new Material(shading: shading) { Color = color };
            model.Add(new MeshRenderer(builder.Build(), material) { CastsShadow = false });
        }

        return model;
    }
}
