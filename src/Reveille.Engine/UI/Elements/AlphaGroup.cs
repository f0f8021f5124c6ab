namespace Reveille.Engine.UI;

/// <summary>Fades an object with its whole subtree. What has faded out completely cannot be pressed.</summary>
public sealed class AlphaGroup : UIElement
{
    public float Alpha { get; set; } = 1;

    public override void Constrain(ref PaintState state) => state.Alpha *= Alpha;
}
