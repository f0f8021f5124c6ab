namespace Reveille.Game.Core.Saving;

/// <summary>Keeps back the saves asked for while it lasts. Ending it twice ends it once.</summary>
public sealed class SaveHold : IDisposable
{
    private SaveManager? _saveManager;

    internal SaveHold(SaveManager saveManager) => _saveManager = saveManager;

    public void Dispose()
    {
        var saveManager = _saveManager;
        _saveManager = null;
        saveManager?.EndHold();
    }
}
