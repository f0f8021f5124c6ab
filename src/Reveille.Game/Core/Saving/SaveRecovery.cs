namespace Reveille.Game.Core.Saving;

/// <summary>What loading had to do about a damaged saved document.</summary>
public enum SaveRecovery
{
    None,
    UsedLastGood,
    StartedAnew,
}
