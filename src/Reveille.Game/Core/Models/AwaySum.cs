namespace Reveille.Game.Core.Models;

/// <summary>What one or more absences earned: money, graduates, and how long they lasted in all.</summary>
public readonly record struct AwaySum(float Money, int Graduates, long Milliseconds);
