namespace Reveille.Game.Tutorial;

/// <summary>The template of a pointer, and the class of its component by which steps find it.</summary>
public sealed record TutorialObjectReferenceData(AssetReference Template, Type TutorialObjectType);
