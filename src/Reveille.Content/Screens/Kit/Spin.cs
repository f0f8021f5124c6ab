/*
 * Derives the angle from unscaled time at each paint, reduced modulo 360 in double before
 * narrowing to float.
 */
namespace Reveille.Content.Screens.Kit;

/// <summary>Keeps a widget turning clockwise.</summary>
public sealed class Spin(float degreesPerSecond) : UIElement
{
    public override void Decorate(ref PaintState state) =>
        state.ToScreen = Matrix3x2.CreateRotation(float.DegreesToRadians((float)(-Time.UnscaledElapsed * degreesPerSecond % 360)))
            * state.ToScreen;
}
