/*
 * Binds MissionController eagerly, as it must be subscribed before the signals it relies on are
 * fired.
 */
namespace Reveille.Game.Windows.Missions;

/// <summary>Binds the missions.</summary>
public sealed class MissionsInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<MissionController>().Eager();
}
