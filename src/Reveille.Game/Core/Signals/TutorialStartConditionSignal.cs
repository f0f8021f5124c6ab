namespace Reveille.Game.Core.Signals;

/// <summary>Stands for a tutorial's starting condition of one kind being met. It is not declared on the bus.</summary>
public readonly record struct TutorialStartConditionSignal<T>;
