namespace Reveille.Game.Core.Pools;

/// <summary>Reuses instances of a template. An element is in use while its own object is active; pools never shrink.</summary>
public abstract class BasePool<T>(Template template, Transform parent)
    where T : Component
{
    private readonly List<T> _poolList = [];

    /// <summary>Every element made so far, in the order of creation.</summary>
    public IReadOnlyList<T> GetPoolList() => _poolList;

    /// <summary>The oldest free element, or a new one; active in either case.</summary>
    public virtual T GetObject()
    {
        // An element that was attached to something dies with it.
        _poolList.RemoveAll(static element => element.IsDestroyed);
        var element = _poolList.Find(static element => !element.GameObject.ActiveSelf) ?? Create();
        element.GameObject.SetActive(true);
        return element;
    }

    public virtual void ReturnObject(T element) => element.GameObject.SetActive(false);

    protected T Create()
    {
        var element = template.Instantiate(parent).RequireComponent<T>();
        _poolList.Add(element);
        return element;
    }

    protected void Forget() => _poolList.Clear();
}
