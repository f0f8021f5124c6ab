namespace Reveille.Game.Core.Input;

/// <summary>Binds the two bridges to the engine's frame loop.</summary>
public sealed class FrameEventsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<FrameEventsHandler>().FromTemplate(Template.Of(() => new FrameEventsHandler())).Eager();
        container.Bind<Dispatcher>().FromTemplate(Template.Of(() => new Dispatcher())).Eager();
    }
}
