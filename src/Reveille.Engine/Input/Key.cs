namespace Reveille.Engine.Input;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Escape,
    F1,
}
