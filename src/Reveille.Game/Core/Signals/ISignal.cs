namespace Reveille.Game.Core.Signals;

/// <summary>Marks the signals that announce something gained by the base.</summary>
public interface ISignal;
