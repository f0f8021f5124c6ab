/*
 * Plays whole sessions to check what a scene reload, a closed window and a repeated seeded run
 * leave behind.
 */
namespace Reveille.Game.Tests.WholeGame;

public sealed class StartupTests
{
    [Fact]
    public void Escape_brings_up_the_exit_window_once_after_a_reload_and_that_quits()
    {
        using var game = GameSession.Play(Stage.Start);
        SceneManagement.RestartCurrentScene();
        game.Step();
        game.RunUntilLoaded();

        game.Escape();
        game.Click(game.Screen<ExitWindowController>().View.AcceptButton);

        Assert.True(game.Engine.IsQuitRequested);
    }

    [Fact]
    public void Closing_the_window_saves_what_nobody_had_asked_to_save()
    {
        using var game = GameSession.Play(Stage.Start);
        game.Saved.CurrenciesInfoModel.IncreaseCrystal(7);

        game.Restart();

        // Nothing asks for a save after the 7 crystals are added, so 37 has to be the 30 held
        // before plus what closing wrote.
        Assert.Equal(37, game.Saved.CurrenciesInfoModel.CrystalCount);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_saved_text()
    {
        // The day mixes a build, plain frames and a 100-second absence, so an unseeded random
        // value reaching the save could make the texts differ.
        Assert.Equal(PlayOneDay(seed: 5), PlayOneDay(seed: 5));

        static string PlayOneDay(int seed)
        {
            using var game = GameSession.Play(Stage.Mid, baseId: 2, seed: seed);
            game.FrameSeconds = 0.1f;
            game.Base.AllNodes.First(node => !node.IsBuilt).StartBuild();
            game.Minimise(TimeSpan.FromSeconds(100));
            game.RunUntil(new ClockTime(8, 30));
            game.Quit();
            return game.SavedText;
        }
    }
}
