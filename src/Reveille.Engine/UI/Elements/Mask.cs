namespace Reveille.Engine.UI;

/// <summary>Hides whatever of an object's subtree lies outside its rectangle.</summary>
public class Mask : UIElement
{
    public override void Constrain(ref PaintState state) =>
        state.Clip = state.Clip.Intersect(Rect.Area.Transform(state.ToScreen));
}
