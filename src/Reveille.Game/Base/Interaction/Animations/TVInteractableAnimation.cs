/*
 * Loops a screen through five colours by tweening its own copy of the material, and puts the
 * starting material back on stop.
 */
namespace Reveille.Game.Base.Interaction.Animations;

/// <summary>A screen that cycles through bright colours while somebody plays.</summary>
public sealed class TVInteractableAnimation(MeshRenderer screen, float duration) : InteractableObjectAnimationBase(duration)
{
    private static readonly Color[] Colors =
        [new(1, 0, 0), new(0, 0, 1), new(0, 1, 0), Color.FromBytes(255, 235, 4), new(1, 0, 1)];

    private readonly MeshRenderer _screenMeshRenderer = screen;

    private Material? _screenMaterial;
    private Material? _startMaterial;

    public override void StartAnimation()
    {
        // A second start would otherwise record the tinted copy as the starting material, and
        // stopping would then leave that copy on the screen.
        if (_sequence is { IsPlaying: true })
        {
            return;
        }

        _startMaterial = _screenMeshRenderer.Material;
        var material = _screenMaterial ??= _startMaterial.Copy("Screen");
        _screenMeshRenderer.Material = material;
        var cycle = new Sequence();
        foreach (var color in Colors)
        {
            // Each colour gets an equal share of the duration: 10 seconds gives 2 apiece.
            cycle.Append(Tween.To(() => material.Color, value => material.Color = value, color, _duration / Colors.Length));
        }

        _sequence = cycle.SetLoops(-1).SetOwner(this);
    }

    public override void StopAnimation()
    {
        _sequence?.Kill();
        _screenMeshRenderer.Material = _startMaterial ?? _screenMeshRenderer.Material;
    }
}
