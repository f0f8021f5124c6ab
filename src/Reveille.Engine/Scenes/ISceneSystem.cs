namespace Reveille.Engine.Scenes;

/// <summary>A scene service (see <see cref="Scene.Service{T}"/>) that takes part in the frame.</summary>
public interface ISceneSystem
{
    /// <summary>Before any component: the place for input.</summary>
    void BeginFrame()
    {
    }

    /// <summary>After the components' fixed updates.</summary>
    void FixedUpdate()
    {
    }

    /// <summary>After the components' updates, the waits and the tweens.</summary>
    void Update()
    {
    }

    /// <summary>After the components' late updates.</summary>
    void LateUpdate()
    {
    }
}
