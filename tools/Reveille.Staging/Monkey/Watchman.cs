/*
 * Checks a running scene and throws a GameFailure as soon as a person or the graduate count breaks
 * a rule. Follow runs every frame and only keeps up with scene changes; Look does the actual
 * checking of the books, the graduates and then each person. Both go through TakeInScene, which
 * resets the per-scene state when the engine shows another scene. Each person has a Trail of times
 * at which things were last in order, and Overstay compares those with the limits.
 */
namespace Reveille.Staging.Monkey;

/// <summary>Watches a running scene for people who are stuck or glide, and for graduates or money made up or lost.</summary>
public sealed class Watchman(GameSession game)
{
    private const double LongestOnTheSpot = 5;
    /// <summary>
    /// Seconds after _lastAway during which more graduates than departures are tolerated.
    /// </summary>
    private const double LongestPayout = 30;

    private readonly Dictionary<FortAgent, Trail> _trails = [];
    private readonly TimeBooks _books = new(game);
    private Scene? _scene;
    private int _baseId;
    private Auditor? _auditor;
    private HashSet<string> _soldiers = [];
    private int _graduates;
    /// <summary>
    /// These two times hold back the clocks in Overstay, so that nobody is blamed for a delay while
    /// instructors were lacking or just after an absence.
    /// </summary>
    private double _lastWithoutInstructor;
    private double _lastAway;

    /// <summary>Soldiers seen to leave, over all scenes.</summary>
    public int Departures { get; private set; }

    /// <summary>An absence adds graduates by estimate, whom nobody saw leave.</summary>
    public void ExpectAwayGraduates() => _lastAway = Time.Elapsed;

    /// <inheritdoc cref="Auditor.ExpectReward"/>
    public void ExpectReward() => _auditor?.ExpectReward();

    /// <summary>The game has been closed, with or without its last word.</summary>
    public void Leave(bool isKilled) => _books.Leave(_baseId, isRestart: true, isKilled);

    /// <inheritdoc cref="TimeBooks.Minimise"/>
    public void Minimise(TimeSpan away)
    {
        // Counted before the absence, so that the callback takes only the movements added since.
        // Needs a scene already taken in, as _auditor is null until then.
        var known = _auditor!.MovementCount;
        _books.Minimise(away, () => _auditor.TakeMovements(known));
        ExpectAwayGraduates();
    }

    /// <summary>Every frame: notices the scene that a journey has replaced, before the next one runs.</summary>
    public void Follow()
    {
        // _scene and _baseId still describe the old scene here, so the books are closed for the
        // base that was left. The two scenes can differ for several frames while the next one
        // loads, hence the IsAway test.
        if (_scene is not null && _scene != game.Engine.Scene && !_books.IsAway)
        {
            _books.Leave(_baseId, isRestart: false, isKilled: false);
        }

        if (game.IsLoaded)
        {
            // At once, for the away earnings may be collected before the next look.
            TakeInScene();
            _books.Follow();
        }
    }

    public void Look()
    {
        // Must come first: it sets _auditor and gives the graduate check a baseline from this
        // scene.
        TakeInScene();
        game.CheckBooks();
        _auditor!.Look();
        _books.Look();
        CheckGraduates();
        if (game.Get<AgentsManager>().GetCountOfAgentByType(FortAgentType.DrillInstructor) == 0)
        {
            _lastWithoutInstructor = Time.Elapsed;
        }

        var enlisted = game.Get<AgentsManager>().GetAllSoldiers().ToHashSet();
        foreach (var person in game.People())
        {
            var trail = _trails.TryGetValue(person, out var known) ? known : _trails[person] = new Trail(person);
            // Trail.Follow renews the times that Overstay reads, so it has to run first; Overstay
            // is skipped once a fault is found.
            if (trail.Follow(person) is { } fault || (fault = Overstay(person, trail, enlisted.Contains(person))) is not null)
            {
                throw new GameFailure(
                    $"At {game.Clock} {person.FortAgentType} {person.SoldierType} {person.ID}, "
                    + $"playing {person.Animation} at {person.Transform.Position}, {fault}.");
            }
        }
    }

    private void TakeInScene()
    {
        // Scenes are compared by themselves and not by base, so reloading the same base also
        // starts afresh.
        if (_scene != game.Engine.Scene)
        {
            _scene = game.Engine.Scene;
            _baseId = game.Base.ID;
            _trails.Clear();
            _books.Enter();
            _auditor = new Auditor(game, _books);
            ExpectAwayGraduates();
            (_soldiers, _graduates) = CountSoldiers();
        }
    }

    private string? Overstay(FortAgent person, Trail trail, bool isEnlisted)
    {
        var now = Time.Elapsed;
        // The later time counts: last moved at 100 and last without an instructor at 400 makes a
        // wait of 100 at time 500.
        var waited = now - Math.Max(trail.LastMoved, _lastWithoutInstructor);
        var overdue = now - Math.Max(trail.LastFresh, _lastAway);
        // The first matching arm names the fault, so the order decides which one is reported.
        return person switch
        {
            { HasLeft: true } when now - trail.LastOnRoster > GameSession.DaySeconds / 4 => "has left but is still there",
            SoldierFortAgent when isEnlisted && now - trail.LastMoved > GameSession.DaySeconds => "has not moved for a day",
            SoldierFortAgent when isEnlisted && now - trail.LastShown > GameSession.DaySeconds / 4 => "is hidden",
            SoldierFortAgent { HasLeft: false } when !isEnlisted && waited > GameSession.DaySeconds => "is never called to enlist",
            SoldierFortAgent { SoldierType: not SoldierType.Tank } when overdue > 2 * GameSession.DaySeconds => "does not graduate",
            _ => null,
        };
    }

    private (HashSet<string> Soldiers, int Graduates) CountSoldiers()
    {
        var model = game.Saved.AgentsInfoModel;
        var soldiers = model.GetAllAgentsByTypeInBase(FortAgentType.Soldier, game.Base.ID).Select(record => record.ID);
        return ([.. soldiers], model.GetCurrentCountOfTrainedSoldiersAtBase(game.Base.ID));
    }

    private void CheckGraduates()
    {
        var (soldiers, graduates) = CountSoldiers();
        // Compares IDs, so new recruits do not hide a departure. From a, b, c to b, c, d is one
        // departure; with graduates going from 10 to 11 the surplus is 0, with 12 it is 1. A
        // negative surplus fails at once.
        var departures = _soldiers.Except(soldiers).Count();
        var surplus = graduates - _graduates - departures;
        // Renewed at each look while the screen is up, so the tolerated time runs from the last
        // look that saw it.
        _lastAway = game.IsShown<AboutTimeScreenController>() ? Time.Elapsed : _lastAway;
        if (surplus < 0 || (surplus > 0 && Time.Elapsed - _lastAway > LongestPayout))
        {
            throw new GameFailure($"At {game.Clock} {departures} soldiers left and {graduates - _graduates} graduated.");
        }

        Departures += departures;
        (_soldiers, _graduates) = (soldiers, graduates);
    }

    /// <summary>
    /// Each time is renewed while its condition is in order and stands still otherwise, so its age
    /// tells how long the trouble has lasted.
    /// </summary>
    private sealed class Trail(FortAgent first)
    {
        private Vector3 _position = first.Transform.Position;
        private double _lastAtRest = Time.Elapsed;
        private bool _wasStriding;

        public double LastMoved { get; private set; } = Time.Elapsed;

        public double LastShown { get; private set; } = Time.Elapsed;

        public double LastOnRoster { get; private set; } = Time.Elapsed;

        public double LastFresh { get; private set; } = Time.Elapsed;

        public string? Follow(FortAgent person)
        {
            var now = Time.Elapsed;
            var isStriding = person.Animation
                is FortAgentAnimations.Walking or FortAgentAnimations.Running or FortAgentAnimations.Pushing;
            LastMoved = person.Transform.Position != _position ? now : LastMoved;
            LastShown = person.GameObject.ActiveSelf ? now : LastShown;
            LastOnRoster = person.HasLeft ? LastOnRoster : now;
            LastFresh = person is SoldierFortAgent { IsGraduated: true } ? LastFresh : now;
            // Only two striding looks in a row, while visible, let this time age; a single one
            // renews it.
            _lastAtRest = isStriding && _wasStriding && person.GameObject.ActiveSelf ? _lastAtRest : now;
            _wasStriding = isStriding;
            _position = person.Transform.Position;
            if (person.IsWalking && !isStriding && person.GameObject.ActiveSelf)
            {
                return "glides";
            }

            // Both times must be old: at 20, with the last move at 12 and the last rest at 14, the
            // age is 6 and exceeds the limit.
            return now - Math.Max(LastMoved, _lastAtRest) > LongestOnTheSpot ? "walks on the spot" : null;
        }
    }
}
