/*
 * Registers the interface's services with the container: the pointer and screen managers come from
 * templates, while UIFactory is given uiConfig as an extra argument, since the config is not bound
 * here itself.
 */
namespace Reveille.Game.UI.Screens;

/// <summary>Binds the screen manager and what stands between it and the player.</summary>
public sealed class UIInstaller(Template uiManager, UIConfig uiConfig, SpritesConfig spritesConfig, Template pointerManager)
    : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<PointerManager>().FromTemplate(pointerManager).WithInterfaces();
        container.Bind<InputController>().WithInterfaces().Eager();
        container.Bind<UIManager>().FromTemplate(uiManager).WithInterfaces().Eager();
        container.Bind<UIFactory>().WithExtras(uiConfig).Transient();
        container.Bind<InactivityController>().Eager();
        container.BindInstance(spritesConfig);
    }
}
