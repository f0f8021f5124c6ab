namespace Reveille.Game.Tutorial;

/// <summary>The pointers that tutorials use.</summary>
public sealed record TutorialContextObjectConfig(params IReadOnlyList<TutorialObjectReferenceData> TutorialObjects);
