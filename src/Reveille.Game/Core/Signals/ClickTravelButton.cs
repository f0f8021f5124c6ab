namespace Reveille.Game.Core.Signals;

/// <summary>A travel button was pressed while the travel tutorial runs.</summary>
public sealed record ClickTravelButton(int BaseId);
