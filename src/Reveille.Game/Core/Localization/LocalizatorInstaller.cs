/*
 * Binds the manager to a template that creates it bare; its dependencies arrive through its
 * Construct method.
 */
namespace Reveille.Game.Core.Localization;

/// <summary>Binds the translation service.</summary>
public sealed class LocalizatorInstaller : IInstaller
{
    public void InstallBindings(Container container) =>
        container.Bind<LocalizationManager>().FromTemplate(Template.Of(() => new LocalizationManager())).Eager();
}
