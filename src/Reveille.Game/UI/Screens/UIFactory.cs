/*
 * Create instantiates the template that UIConfig pairs with the controller's class, hides the
 * view, has the container make the controller, and joins the two through Init. It keeps no record
 * of them, so each call makes a new pair; UIStorage is what holds on to the result.
 */
namespace Reveille.Game.UI.Screens;

/// <summary>Makes a screen's view from its template and its controller through the container.</summary>
public sealed class UIFactory(Container container, UIConfig uiConfig, IResourceLoader resourceLoader)
{
    private readonly Container _container = container;
    private readonly UIConfig _uiConfig = uiConfig;
    private readonly IResourceLoader _resourceLoader = resourceLoader;

    /// <summary>A new controller with a new, hidden view.</summary>
    public async Task<T> Create<T>(Transform parent)
        where T : UIScreenController
    {
        var view = await GetUIScreen<T>(parent);
        // Init therefore runs on an inactive view, which stays hidden until its OnShow activates
        // it.
        view.GameObject.SetActive(false);
        var controller = _container.Create<T>();
        controller.Init(view);
        return controller;
    }

    public async Task<UIScreen> GetUIScreen<T>(Transform parent)
        where T : UIScreenController
    {
        var reference = _uiConfig.GetUITemplate<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} has no template.");
        var instance = await _resourceLoader.InstantiateAsync(reference, parent);
        return instance.RequireComponent<UIScreen>();
    }
}
