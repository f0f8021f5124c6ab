namespace Reveille.Engine.Scenes;

/// <summary>A recipe for an object tree, known by its address. Each instance is built afresh by running it.</summary>
public class Template(string address, Func<GameObject> build)
{
    public string Address { get; } = address;

    /// <summary>The template of an object that holds one component and nothing else.</summary>
    public static Template<T> Of<T>(Func<T> component)
        where T : Component => new(typeof(T).Name, () => new GameObject(typeof(T).Name).Add(component()));

    /// <summary>A dormant instance, outside any scene.</summary>
    public GameObject Build() => build();

    /// <summary>A live instance under the parent, or at the top of the scene.</summary>
    public GameObject Instantiate(Transform? parent = null) => GameEngine.Current.Scene.Add(Build(), parent);

    public override string ToString() => Address;
}

/// <summary>A template that is handled through the component on its root object.</summary>
public sealed class Template<T>(string address, Func<T> build) : Template(address, () => build().GameObject)
    where T : Component
{
    public new T Build() => base.Build().RequireComponent<T>();

    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).RequireComponent<T>();
}
