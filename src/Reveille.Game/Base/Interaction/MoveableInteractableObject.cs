namespace Reveille.Game.Base.Interaction;

/// <summary>A cart: an object that is taken away and brought back, and whose point holds its load.</summary>
public sealed class MoveableInteractableObject(InteractableObjectPoint point) : InteractableObject(point);
