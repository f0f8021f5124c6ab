namespace Reveille.Staging.Playing;

/// <param name="Wish">What the player is saving for; null when nothing is for sale.</param>
/// <param name="Shortage">The supply that the wish relieves, when that is what holds him up.</param>
/// <param name="CanAffordAny">Whether he could buy anything at all, wanted or not.</param>
public readonly record struct Decision(Purchase? Wish, AdditiveType? Shortage, bool CanAffordAny);
