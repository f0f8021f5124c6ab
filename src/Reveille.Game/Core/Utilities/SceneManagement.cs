namespace Reveille.Game.Core.Utilities;

/// <summary>
/// Starts the game's one scene again, with every service made anew. Either way it happens when the frame is over.
/// </summary>
public static class SceneManagement
{
    public static void RestartCurrentScene() => GameEngine.Current.ReloadScene();

    public static void RestartCurrentSceneAsync() => RestartCurrentScene();
}
