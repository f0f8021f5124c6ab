/*
 * Gives a level's renderers materials of their own in Init, then marks the level in two
 * independent ways. The glow animates the emission of those copies, while the hologram takes them
 * off the renderers and puts the holo material on until DeactivateHologram restores them. Init
 * must therefore run first, and once, since each run appends to the list used for restoring.
 */
namespace Reveille.Game.Base.Upgrades;

/// <summary>
/// The visual of one level. It owns copies of its materials, so that it can glow or turn into a hologram alone.
/// </summary>
public sealed class UpgradableObjectLevel(
    IReadOnlyList<MeshRenderer?> meshRenderers,
    Material holoMaterial,
    bool isOutdoors = false)
    : Component
{
    private const float GlowSeconds = 0.6f;
    private const float BrightestGlow = 0.5f;

    private static readonly Color RestingEmission = Color.FromBytes(100, 100, 100);

    private readonly IReadOnlyList<MeshRenderer?> _meshRenderers = meshRenderers;
    private readonly Material _holoMaterial = holoMaterial;
    private readonly bool _isOutdoors = isOutdoors;
    /// <summary>
    /// Entry i belongs to the i-th non-null renderer; DeactivateHologram relies on this order when
    /// it zips the two.
    /// </summary>
    private readonly List<Material> _mainMaterials = [];

    private Tween? _glowSequence;
    private DayTimeManager _dayTimeManager = null!;

    public IEnumerable<MeshRenderer> MeshRenderers => _meshRenderers.OfType<MeshRenderer>();

    public Picture? Portrait { get; init; }

    public void Construct(DayTimeManager dayTimeManager) => _dayTimeManager = dayTimeManager;

    public void Init()
    {
        foreach (var renderer in MeshRenderers)
        {
            renderer.Material = renderer.Material.Copy($"{renderer.Material.Name}{GetHashCode()}");
            _mainMaterials.Add(renderer.Material);
        }

        SetEmission(false, RestingEmission);
        if (_isOutdoors)
        {
            _dayTimeManager.AddMaterials(_mainMaterials);
        }
    }

    public void ActivateGlow()
    {
        // Two running loops would write the same emission, so the earlier one is stopped before
        // another starts.
        _glowSequence?.Kill();
        // Fades from 0.5 to 0 in 0.6 seconds and back again, so a full pulse takes 1.2 seconds.
        _glowSequence = Tween.Value(BrightestGlow, 0, GlowSeconds, grey => SetEmission(true, new Color(grey, grey, grey)))
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo)
            .SetOwner(this);
        SetEmission(true, new Color(BrightestGlow, BrightestGlow, BrightestGlow));
    }

    public void DeactivateGlow()
    {
        // The loop has to end first: its next step would switch the emission on again.
        _glowSequence?.Kill();
        SetEmission(false, RestingEmission);
    }

    public void ActivateHologram()
    {
        // Without copies there would be nothing to restore the renderers from.
        if (_mainMaterials.Count == 0)
        {
            return;
        }

        Log.Error("holo");
        foreach (var renderer in MeshRenderers)
        {
            renderer.Material = _holoMaterial;
        }
    }

    public void DeactivateHologram()
    {
        if (_meshRenderers.Contains(null))
        {
            ZevrinDebugger.LogError("don`t referenced material to object");
        }

        foreach (var (renderer, material) in MeshRenderers.Zip(_mainMaterials))
        {
            renderer.Material = material;
        }
    }

    private void SetEmission(bool isOn, Color color)
    {
        foreach (var material in _mainMaterials)
        {
            material.IsEmissive = isOn;
            material.EmissionColor = color;
        }
    }
}
