namespace Reveille.Content.People.Bodies;

/// <summary>What stays the same about a person whatever he wears.</summary>
public sealed record Looks(Color Skin, Color Hair, Haircut Haircut, Features Features = Features.None)
{
    public bool Has(Features feature) => (Features & feature) != 0;
}
