/*
 * Binds ICheatManager to an eager CheatManager made from a template, with the two configurations
 * passed along as extras for its Construct method.
 */
namespace Reveille.Game.Windows.Cheats;

/// <summary>Binds the testers' panel.</summary>
public sealed class CheatManagerInstaller(CheatManagerConfig cheatManagerConfig, CheatConfig cheatConfig) : IInstaller
{
    public void InstallBindings(Container container) => container
        .Bind<ICheatManager, CheatManager>()
        .FromTemplate(Template.Of(() => new CheatManager()))
        .WithExtras(cheatManagerConfig, cheatConfig)
        .Eager();
}
