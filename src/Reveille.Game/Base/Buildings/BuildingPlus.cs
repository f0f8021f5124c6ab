namespace Reveille.Game.Base.Buildings;

/// <summary>The marker of a plot: a plus sign that bobs and swells between corner brackets that breathe with it.</summary>
public sealed class BuildingPlus(Transform plus, IReadOnlyList<Transform> corners, Transform? shadow = null) : Component
{
    private const float Lift = 0.25f;
    private const float PlusGrowth = 1.3f;
    private const float ShadowGrowth = 1.2f;
    private const float CornerSpread = 1.15f;

    private readonly Transform _plusTransform = plus;
    private readonly IReadOnlyList<Transform> _cornersTransform = corners;
    private readonly Transform? _shadowPlusTransform = shadow;

    private Tween? _sequence;
    private Action<float> _pose = null!;

    /// <summary>The resting pose is read once, so that a marker hidden in mid-swing does not drift.</summary>
    protected override void OnCreated()
    {
        var (centre, plusScale) = (_plusTransform.LocalPosition, _plusTransform.LocalScale);
        var shadowScale = _shadowPlusTransform?.LocalScale ?? Vector3.One;
        var corners = _cornersTransform.Select(corner => (corner, rest: corner.LocalPosition)).ToArray();
        _pose = swing =>
        {
            _plusTransform.LocalPosition = centre + Vector3.UnitY * (Lift * swing);
            _plusTransform.LocalScale = plusScale * float.Lerp(1, PlusGrowth, swing);
            _shadowPlusTransform?.LocalScale = shadowScale * float.Lerp(1, ShadowGrowth, swing);
            foreach (var (corner, rest) in corners)
            {
                corner.LocalPosition = rest + (rest - centre) with { Y = 0 } * ((CornerSpread - 1) * swing);
            }
        };
    }

    protected override void OnEnabled() =>
        _sequence = Tween.Value(0, 1, 1, _pose).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetOwner(this);

    protected override void OnDisabled() => _sequence?.Kill();
}
