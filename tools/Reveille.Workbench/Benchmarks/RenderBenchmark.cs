/*
 * Times whole frames of a full base, stepped, drawn and presented, and yields each figure as it is
 * ready. One game, window and camera serve all the runs, so their order matters: first the busiest
 * place, then a swing around it, then the whole base from afar, and last a bare clear. Rate resets
 * the shared draw call counters at the start of each run, so they describe only the latest one.
 */
using System.Diagnostics;
using Reveille.Desktop;
using Reveille.Desktop.Hosting;
using Reveille.Staging;

namespace Reveille.Workbench.Benchmarks;

/// <summary>
/// Whole frames of the running game at 1280x720: in a real window when there is a display, else in an unseen one.
/// </summary>
internal static class RenderBenchmark
{
    private const int Frames = 150;
    private const float DragPerFrame = 0.5f;

    private static readonly ClockTime Lunch = new(11, 0);

    public static bool HasDisplay => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not null;

    public static IEnumerable<(string, double)> Measure()
    {
        // The game starts at 9:00 and plays on to 11:00 before anything is timed.
        using var game = GameSession.Play(Stage.Full, SimulationBenchmark.FullestBase, Lunch with { Hour = 9 });
        game.RunUntil(Lunch);
        game.CloseWindows();
        using var window = HasDisplay ? GameWindow.Open(1280, 720) : GameWindow.OpenUnseen(1280, 720);
        using var renderer = new FrameRenderer(window.Device);
        var camera = Camera.Main!;
        var busiest = camera.Transform.Position = BusiestPlace(game, camera.View);
        var (drawCalls, mostDrawCalls) = (0, 0);

        yield return ("render_fps", Rate(_ => Play()));
        yield return ("drag_fps", Rate(frame =>
        {
            // The sine keeps the camera within 30 units of the busiest place, moving at most about
            // DragPerFrame a frame. From frame 0 to 149 the angle grows to about 2.5 radians: out
            // to 30 and back to about 18.
            camera.Transform.Position = busiest + (camera.View.Right * 30f * MathF.Sin(frame * DragPerFrame / 30f));
            Play();
        }));

        camera.Transform.Position = (game.Base.MinBorderPoint.Position + game.Base.MaxBorderPoint.Position) / 2f;
        camera.OrthographicSize = camera.GameObject.RequireComponent<CameraZoomComponent>().ZoomMax;
        yield return ("far_fps", Rate(_ => Play()));
        // These counts belong to the far view, and must be read before the next Rate clears them.
        yield return ("draw_calls", (double)drawCalls / Frames);
        yield return ("draw_calls_max", mostDrawCalls);
        yield return ("empty_fps", Rate(_ => window.Device.Clear(Color.Black)));

        void Play()
        {
            game.Step();
            renderer.Draw(game.Engine.Scene);
        }

        double Rate(Action<int> draw)
        {
            // The frames before the first only warm up.
            var start = 0L;
            (drawCalls, mostDrawCalls) = (0, 0);
            // With 150 frames this runs from -75 to 149, and the clock starts at 0.
            for (var frame = -Frames / 2; frame < Frames; frame++)
            {
                if (frame == 0)
                {
                    start = Stopwatch.GetTimestamp();
                }

                window.Device.DrawCalls = 0;
                draw(frame);
                window.Present();
                // Waits until the graphics work is done, so that the time covers drawing and not
                // just the queuing of commands.
                window.Device.Gl.Finish();
                if (frame >= 0)
                {
                    drawCalls += window.Device.DrawCalls;
                    mostDrawCalls = Math.Max(mostDrawCalls, window.Device.DrawCalls);
                }
            }

            return Frames / Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
    }

    /// <summary>Of all the places where somebody stands, the one with the most people in view.</summary>
    public static Vector3 BusiestPlace(GameSession game, Viewpoint view)
    {
        var people = Enum.GetValues<FortAgentType>()
            .SelectMany(game.Get<AgentsManager>().GetAllAgentsByType)
            .Select(agent => agent.Transform.Position with { Y = 0f })
            .ToList();
        // Each person is tried as the centre of the view, and those who land strictly inside the
        // screen, scaled to 0..1, are counted.
        return people.MaxBy(center => people.Count(person =>
            (view with { Center = center }).WorldToScreen(person) / view.Screen is { X: > 0f and < 1f, Y: > 0f and < 1f }));
    }
}
