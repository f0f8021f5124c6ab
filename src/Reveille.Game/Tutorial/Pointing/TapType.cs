namespace Reveille.Game.Tutorial.Pointing;

/// <summary>The gestures that the finger can act out.</summary>
public enum TapType
{
    Tap,
    Hold,
    Swipe,
}
