namespace Reveille.Content.People.Bodies;

/// <summary>Dresses a figure in one body whenever its own object is switched on, so all of a soldier's skins share one set of joints.</summary>
internal sealed class Costume(Figure figure, BodyModel body) : Component
{
    protected override void OnEnabled() => figure.Wear(body);
}
