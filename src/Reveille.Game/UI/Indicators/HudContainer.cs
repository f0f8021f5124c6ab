namespace Reveille.Game.UI.Indicators;

/// <summary>Holds an owner's indicators and keeps them floating at an offset from it.</summary>
public abstract class HudContainer(Vector3 offset) : Component, IPoolable
{
    private readonly Vector3 _defaultOffset = offset;

    private Vector3 _offset = offset;
    private IHudOwner? _hudOwner;

    /// <summary>What must not float on while the owner is out of sight, in a tank or on the bus.</summary>
    public GameObject? HiddenWithOwner { get; init; }

    public void Init(IHudOwner owner)
    {
        _hudOwner = owner;
        GameObject.GetComponentsInChildren<HudBase>().ForEach(hud => hud.Init());
        LateUpdate();
    }

    public void SetOffset(Vector3 offset) => _offset = offset;

    public void SetDefaultOffset() => _offset = _defaultOffset;

    public abstract void Return();

    public void Release() => Return();

    protected override void LateUpdate()
    {
        if (_hudOwner?.MainTransform is { GameObject.IsDestroyed: false } owner)
        {
            Transform.Position = owner.Position + _offset;
            HiddenWithOwner?.SetActive(owner.GameObject.ActiveInHierarchy);
        }
    }
}
