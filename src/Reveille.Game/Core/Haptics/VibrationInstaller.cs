/*
 * Registers VibrationManager by its type alone, as an eager binding without a template.
 */
namespace Reveille.Game.Core.Haptics;

/// <summary>Binds the haptic feedback.</summary>
public sealed class VibrationInstaller : IInstaller
{
    public void InstallBindings(Container container) => container.Bind<VibrationManager>().Eager();
}
