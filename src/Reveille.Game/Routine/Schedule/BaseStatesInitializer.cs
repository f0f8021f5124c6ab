namespace Reveille.Game.Routine.Schedule;

/// <summary>One base's schedule.</summary>
public sealed record BaseStatesInitializer(IReadOnlyList<GameStateReference> GameStateReferences);
