namespace Reveille.Content.Screens.Shop;

/// <summary>A pack as the shop presents it. Its word finds its texts and names its analytics events.</summary>
internal sealed record PackListing(string Word, Picture Picture, Color Color, decimal Price, Pack Pack)
{
    public Product Product => new($"[pack_{Word}_name]", Picture, Price);

    public OfferData Texts => new(Product.NameKey, $"[pack_{Word}_text]", Word);
}
