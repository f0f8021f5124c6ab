namespace Reveille.Engine.Composition;

/// <summary>Binds the services of one feature.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
