/*
 * Hands the container an already built GameConfig; binding it loads no sheet.
 */
namespace Reveille.Game.Core.Config;

/// <summary>Binds the tables.</summary>
public sealed class GameConfigInstaller(GameConfig gameConfig) : IInstaller
{
    public void InstallBindings(Container container) => container.BindInstance(gameConfig);
}
