/*
 * Drives the game with weighted random moves until a span of game time has been played. Play draws
 * a move and then calls Pass, the loop that steps frames, lets the watchman follow each one and
 * look about once a game second, and restarts the game when it asks to quit. Pass returns only
 * with a loaded game, which the next move relies on.
 */
namespace Reveille.Staging.Monkey;

/// <summary>
/// Plays without sense: clicks, drags, leaves and comes back. It throws a <see cref="GameFailure"/> as soon as the game
/// logs an exception, cooks its books, strands somebody, or shows a window that cannot be left.
/// </summary>
/// <param name="restlessness">How many times more often than a player would, he minimises, restarts and travels.</param>
public sealed partial class RandomPlayer(GameSession game, int seed, int restlessness = 1)
{
    private const int MovesRemembered = 25;

    private readonly Random _random = new(seed);
    private readonly Watchman _watchman = new(game);
    private readonly Queue<string> _latestMoves = [];
    /// <summary>
    /// Summed from frame times, so that it runs on across restarts, where Time.Elapsed begins anew.
    /// </summary>
    private double _gameSeconds;
    private float _timeScale = 10;

    public int Moves { get; private set; }

    public int Graduates => _watchman.Departures;

    /// <summary>
    /// Built on first use, as a field initializer could not refer to the instance's methods. The
    /// weights are relative: with a restlessness of 1 they add up to 691, so a restart is drawn
    /// once in 691 moves.
    /// </summary>
    private (int Weight, Action Move)[] Repertoire => field ??=
    [
        (400, ClickButton),
        (100, ClickOnBuilding),
        (40, () => Click(RandomPixel(), "anywhere")),
        (30, Drag),
        (15, () => InputSystem.Current.TurnWheel(_random.Next(-3, 4))),
        (40, Escape),
        (40, () => Pass(_random.Next(1, 60))),
        (10, ProveThatWindowsCanBeLeft),
        (6, FindMoney),
        (5, ChangePace),
        (3 * restlessness, Minimise),
        (restlessness, Restart),
        (restlessness, Travel),
    ];

    public void Play(double days)
    {
        try
        {
            _watchman.Look();
            for (var end = _gameSeconds + days * GameSession.DaySeconds; _gameSeconds < end; Moves++)
            {
                var draw = _random.Next(Repertoire.Sum(entry => entry.Weight));
                // Takes off each weight in turn until the draw falls below zero: 520 becomes 120,
                // then 20, then -20, which picks the third entry. An entry of weight 0 is never
                // picked.
                Repertoire.First(entry => (draw -= entry.Weight) < 0).Move();
                Pass(_random.NextSingle());
            }
        }
        catch (GameFailure failure)
        {
            // The seed and the latest moves are added here, where both are known. Moves counts
            // those completed, so the first move is number 0.
            throw new GameFailure($"{failure.Message}\nSeed {seed}, move {Moves}, after:\n  {string.Join("\n  ", _latestMoves)}");
        }
    }

    private void Note(string move)
    {
        _latestMoves.Enqueue($"{game.Clock} {move}");
        if (_latestMoves.Count > MovesRemembered)
        {
            _latestMoves.Dequeue();
        }
    }

    private void Pass(float gameSeconds)
    {
        var sinceLook = 0f;
        do
        {
            Time.TimeScale = _timeScale;
            game.Step();
            _watchman.Follow();
            gameSeconds -= Time.DeltaTime;
            sinceLook += Time.DeltaTime;
            _gameSeconds += Time.DeltaTime;
            if (game.Engine.IsQuitRequested)
            {
                Restart();
            }

            // No look is taken while a scene loads. The last frame asked for gets one however
            // short the pass, so each move is checked before the next.
            if ((sinceLook >= 1 || gameSeconds <= 0) && game.IsLoaded)
            {
                _watchman.Look();
                sinceLook = 0;
            }
        }
        while (gameSeconds > 0 || !game.IsLoaded);
    }
}
