namespace Reveille.Content.Bases.Kit;

/// <summary>How grand a piece of furniture is. Each look lasts two levels.</summary>
public enum Look
{
    Cheap,
    Decent,
    Splendid,
}
