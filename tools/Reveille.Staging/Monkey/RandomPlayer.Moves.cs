/*
 * The moves that the repertoire draws from, and the helpers they share. A move acts through
 * simulated input, the saved money, the watchman or the game itself, and lets frames go by with
 * Pass where one step must take effect before the next. Choices come from the one seeded
 * generator, so an added or removed draw changes every later choice of the same seed. Moves note
 * themselves before they act, so that a failure can list what led to it.
 */
namespace Reveille.Staging.Monkey;

// What he may do next.
public sealed partial class RandomPlayer
{
    /// <summary>
    /// The list must not be empty: Next(0) gives 0, and index 0 is then out of range.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private Vector2 RandomPixel() => game.DisplaySize * new Vector2(_random.NextSingle(), _random.NextSingle());

    private void Click(Vector2 pixel, string what)
    {
        var times = _random.Next(8) == 0 ? 2 : 1;
        Note($"click {what} x{times}");
        InputSystem.Current.Click(pixel);
        if (times == 2)
        {
            // Sometimes both fall into one frame.
            if (_random.Next(2) == 0)
            {
                // Even zero seconds run one frame, which parts the two clicks.
                Pass(0);
            }

            InputSystem.Current.Click(pixel);
        }
    }

    /// <summary>
    /// A button counts only if the topmost thing at its position belongs to it, so one covered by
    /// another window is left out.
    /// </summary>
    private List<Button> ReachableButtons() =>
        game.Get<UIManager>().GameObject.GetComponentsInChildren<Button>()
            .FindAll(button => button.IsActiveAndEnabled && WhatLiesOver(button)?.GetComponentInParent<Button>() == button);

    private GameObject? WhatLiesOver(Button button) =>
        game.Engine.Scene.Service<CanvasRegistry>().Hit(ScreenCanvas.ToPixel(button.Transform.Position));

    private void ClickButton()
    {
        // Quitting and travelling are rare, or no day would ever be played to its end.
        if (ReachableButtons() is [_, ..] buttons && Any(buttons) is var button
            && (!LeavesTheBase(button) || _random.Next(20) == 0))
        {
            var screen = button.GameObject.GetComponentInParent<UIScreen>()?.GetType().Name;
            var caption = button.GameObject.GetComponentInChildren<Label>()?.Text;
            Click(ScreenCanvas.ToPixel(button.Transform.Position), $"{screen}: {caption ?? button.GameObject.Name}");
        }

        static bool LeavesTheBase(Button button) =>
            button.GameObject.GetComponentInParent<ExitWindow>()?.AcceptButton == button
            || button.GameObject.GetComponentInParent<LocationView>() is not null;
    }

    private void ClickOnBuilding()
    {
        var building = Any([.. game.Base.AllNodes.Where(node => node.GameObject.ActiveInHierarchy)]);
        game.Get<CameraController>().MoveCameraToPosition(building.Transform.Position);
        // The camera needs this time to arrive; only then does the middle of the display show the
        // building.
        Pass(1.1f);
        Click(game.DisplaySize / 2, building.BuildingKey);
    }

    private void Drag()
    {
        Note("drag");
        var to = RandomPixel();
        InputSystem.Current.PressPointer(RandomPixel());
        InputSystem.Current.MovePointer(to);
        // One frame must see the pointer held at its new place before the release.
        Pass(0);
        InputSystem.Current.ReleasePointer(to);
    }

    private void Escape()
    {
        Note("escape");
        InputSystem.Current.PressKey(Key.Escape);
        InputSystem.Current.ReleaseKey(Key.Escape);
    }

    private void FindMoney()
    {
        Note("find money");
        // This money has no purchase or window behind it, so a reward is announced to account for
        // it. The sum runs from 1,000 to about 3.2 million, evenly over the powers of ten: a draw
        // of 0.5 gives 10^4.75, about 56,000.
        _watchman.ExpectReward();
        game.Saved.CurrenciesInfoModel.IncreaseMoney(MathF.Pow(10, 3 + _random.NextSingle() * 3.5f), game.Base.ID);
    }

    private void ChangePace()
    {
        // Ten is listed three times, so half the draws choose it.
        _timeScale = Any<float>([1, 2, 4, 10, 10, 10]);
        Note($"time scale {_timeScale}");
    }

    /// <summary>As often too short for the away screen, which wants two minutes, as long enough for it.</summary>
    private TimeSpan Absence() =>
        TimeSpan.FromSeconds(Any<double>([1, 20, 90, 119, 200, 1_000, 9_000, 100_000, -4_000]));

    private void Minimise()
    {
        var away = Absence();
        Note($"minimise for {away}");
        _watchman.Minimise(away);
    }

    private void Restart()
    {
        var away = Absence();
        // A quit that the game itself has asked for is never turned into a crash; otherwise one
        // restart in three is.
        var crashes = !game.Engine.IsQuitRequested && _random.Next(3) == 0;
        Note($"{(crashes ? "crash" : "quit")} for {away}");
        if (crashes)
        {
            game.Kill();
        }
        else
        {
            game.Quit();
        }

        // The watchman is told once the old run has ended and before the next begins, while what
        // was saved last still stands.
        _watchman.Leave(isKilled: crashes);
        game.Restart(away);
    }

    /// <summary>Opens the map and sets off for another base, if one is open.</summary>
    private void Travel()
    {
        if (game.Get<UIManager>().Find<MainScreenController>()?.View.OpenFortListButton is { } map
            && ReachableButtons().Contains(map))
        {
            Click(ScreenCanvas.ToPixel(map.Transform.Position), "the map");
            Pass(1);
        }

        // Looked up whether or not the map was clicked just now, so a map left open by an earlier
        // move serves too.
        var places = game.Get<UIManager>().Find<ChoseFortScreenController>()?.View.LocationViews ?? [];
        if (ReachableButtons().Intersect(places.Select(place => place.TravelButton)).ToList() is [_, ..] open)
        {
            var chosen = Any(open);
            Note($"travel to base {places.First(place => place.TravelButton == chosen).LocationId}");
            // Clicked directly, without the chance of a double click that Click brings.
            InputSystem.Current.Click(ScreenCanvas.ToPixel(chosen.Transform.Position));
        }
    }

    /// <summary>Whatever is open, Escape and the buttons in reach must lead back to the bare main screen.</summary>
    private void ProveThatWindowsCanBeLeft()
    {
        const int MostTries = 600;
        Note("leave every window");
        for (var tries = 0; tries < MostTries; tries++)
        {
            var screens = game.Get<UIManager>().GameObject.GetComponentsInChildren<UIScreen>();
            if (screens.FindAll(screen => screen.IsActiveAndEnabled) is [MainScreen])
            {
                return;
            }

            // ClickButton may quit or travel here as well; Pass then waits for the new scene, and
            // the next try looks up its screens afresh.
            Any<Action>([Escape, ClickButton, () => Click(RandomPixel(), "anywhere")])();
            Pass(1);
        }

        throw new GameFailure("There is no way back to the main screen.");
    }
}
