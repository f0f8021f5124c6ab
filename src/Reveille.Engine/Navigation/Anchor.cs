namespace Reveille.Engine.Navigation;

/// <summary>The place on free ground at which one end of a route joins the patches.</summary>
/// <param name="Point">Where the route joins.</param>
/// <param name="Patch">The patch that holds the point.</param>
/// <param name="IsSound">False when the end is walled in, so that the step to its anchor goes through something.</param>
internal readonly record struct Anchor(Vector2 Point, int Patch, bool IsSound);
