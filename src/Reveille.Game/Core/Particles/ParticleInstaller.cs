/*
 * Binds ParticleFactory with the config as an extra argument, and ParticleManager from a template
 * built around a new instance, together with its interfaces.
 */
namespace Reveille.Game.Core.Particles;

/// <summary>Binds the particle effects.</summary>
public sealed class ParticleInstaller(ParticleConfig particleConfig) : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<ParticleFactory>().WithExtras(particleConfig);
        container.Bind<ParticleManager>().FromTemplate(Template.Of(() => new ParticleManager())).WithInterfaces();
    }
}
