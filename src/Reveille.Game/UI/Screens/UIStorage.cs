/*
 * Caches controllers under their exact class: GetScreenController returns the cached one or awaits
 * UIFactory for a new one under the screen parent, while Find only looks and gives null for a
 * class not made yet.
 */
namespace Reveille.Game.UI.Screens;

/// <summary>The scene's controllers by class, each made when it is first asked for.</summary>
public sealed class UIStorage(UIFactory uiFactory, Transform screenParent)
{
    private readonly UIFactory _uiFactory = uiFactory;
    private readonly Transform _screenParent = screenParent;
    private readonly Dictionary<Type, UIScreenController> _cachedScreens = [];

    public bool HaveController<T>()
        where T : UIScreenController => _cachedScreens.ContainsKey(typeof(T));

    public T? Find<T>()
        where T : UIScreenController => (T?)_cachedScreens.GetValueOrDefault(typeof(T));

    public async Task<T> GetScreenController<T>()
        where T : UIScreenController
    {
        var controller = Find<T>() ?? await _uiFactory.Create<T>(_screenParent);
        // Stored only once creation has finished, so a creation that throws leaves no entry and a
        // later request tries again.
        _cachedScreens[typeof(T)] = controller;
        return controller;
    }

    public void OnDispose()
    {
        foreach (var controller in _cachedScreens.Values)
        {
            controller.DestroyScreen().Forget();
        }
    }
}
