namespace Reveille.Game.Core.Signals;

/// <summary>The tutorial reveals a block of the main screen, which pulses once or twice.</summary>
public sealed record MainScreenTutorialStepSignal(
    MainScreenWidgetBlockType MainScreenWidgetBlockType = default,
    bool IsOnce = false);
