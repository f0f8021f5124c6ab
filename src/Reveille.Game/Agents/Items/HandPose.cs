namespace Reveille.Game.Agents.Items;

/// <summary>An item's place relative to the hand, with its rotation in degrees.</summary>
public readonly record struct HandPose(Vector3 Position, Vector3 Rotation);
