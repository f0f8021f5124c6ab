namespace Reveille.Game.Core.Utilities;

/// <summary>
/// Starts the game's one scene again, with every service made anew. Each way it happens when the frame is over.
/// </summary>
public static class SceneManagement
{
    public const string GameSceneName = "Game";

    public static void LoadScene(string sceneName)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(sceneName, GameSceneName);
        GameEngine.Current.ReloadScene();
    }

    public static void RestartCurrentScene() => LoadScene(GameSceneName);

    public static void RestartCurrentSceneAsync() => RestartCurrentScene();
}
