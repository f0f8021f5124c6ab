namespace Reveille.Game.Core.Pools;

/// <summary>A pool of components that reset themselves when they come back.</summary>
public class ComponentPool<T>(Template template, Transform parent) : BasePool<T>(template, parent)
    where T : Component, IPoolable
{
    public ComponentPool(Func<GameObject> build, Transform parent)
        : this(new Template(typeof(T).Name, build), parent)
    {
    }

    public override void ReturnObject(T element)
    {
        base.ReturnObject(element);
        element.Return();
    }

    public void ReturnAll()
    {
        foreach (var element in GetPoolList())
        {
            ReturnObject(element);
        }
    }

    /// <summary>Releases and forgets every element; their objects stay where they are.</summary>
    public void ReleaseAll()
    {
        foreach (var element in GetPoolList())
        {
            element.Release();
        }

        Forget();
    }
}
