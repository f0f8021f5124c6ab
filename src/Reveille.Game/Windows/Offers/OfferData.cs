namespace Reveille.Game.Windows.Offers;

/// <summary>The texts of a pack, and its word in the names of analytics events.</summary>
public sealed record OfferData(string NameKey = "", string DescriptionKey = "", string AnalyticKey = "");
