namespace Reveille.Game.Core.Saving;

/// <summary>One model of the saved state.</summary>
public interface ISaveData
{
    /// <summary>Runs once, after the document has been read and the model injected.</summary>
    void Initialize()
    {
    }

    /// <summary>Whether the game can run on what the document held.</summary>
    bool IsSound() => true;
}
