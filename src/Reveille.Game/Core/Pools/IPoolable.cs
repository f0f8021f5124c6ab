namespace Reveille.Game.Core.Pools;

/// <summary>An element of a <see cref="ComponentPool{T}"/>.</summary>
public interface IPoolable
{
    /// <summary>Resets the element after the pool has deactivated it.</summary>
    void Return();

    /// <summary>The last clean-up, when the whole pool is given up.</summary>
    void Release();
}
