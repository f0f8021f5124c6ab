namespace Reveille.Game.Core.Signals;

/// <summary>A tutorial has been played to its end.</summary>
public sealed record CompleteTutorialSignal(TutorialType TutorialType);
