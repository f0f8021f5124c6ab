/*
 * Starts the game, runs it and returns the exit code. The preferences are opened first and so
 * disposed last, after the host and the window. The scene is loaded before Run takes over.
 */
using Reveille.Content;
using Reveille.Content.People;
using Reveille.Desktop.Hosting;
using Reveille.Engine.Preferences;
using Reveille.Game.Core.Saving;

try
{
    using var preferences = new FilePreferences(FilePreferences.UserFolder("reveille"), SavedGames.HoldsGame);
    Preloader.Start(preferences);
    using var window = GameWindow.Open(1280, 720);
    using var host = new DesktopHost(window);
    var log = new ConsoleLog(host.Engine);
    host.Engine.Services.Add<IPreferences>(preferences);
    host.Engine.LoadScene(scene =>
    {
        GameScene.Compose(scene);
        log.Watch(scene);
    });
    host.SetIcon(Portraits.Instructor(default));
    host.Run();
    return 0;
}
catch (Exception obstacle) when (obstacle is HostException or PreferencesInUseException)
{
    // Only the two expected refusals end here; other exceptions go on unhandled.
    Console.Error.WriteLine(obstacle.Message);
    GameWindow.ShowRefusal(obstacle.Message);
    return 1;
}
