/*
 * Steps a running game frame by frame and records, after each frame, what soldiers, drill
 * instructors and cooks are doing. Step collects the people and hands each to Observe, which
 * updates walking times, derives a deed from the animation and notes the use of watched points
 * under the current activity. The records only grow, so Who and Used answer for everything seen
 * since the start. Frames that the game runs without this class go unrecorded.
 */
using Reveille.Game.Tests.Agents;
using static Reveille.Game.Agents.Body.FortAgentAnimations;

namespace Reveille.Game.Tests.Day;

/// <summary>Watches a running game as a player would, and notes what each person actually does.</summary>
public sealed class Onlooker(GameSession game)
{
    private const int Noon = 12;

    private static readonly FortAgentType[] Watched = [FortAgentType.Soldier, FortAgentType.DrillInstructor, FortAgentType.Cook];

    /// <summary>
    /// Every deed gets a set from the start, so a deed that nobody did yields an empty set instead
    /// of a missing key.
    /// </summary>
    private readonly Dictionary<Deed, HashSet<FortAgent>> _doers =
        Enum.GetValues<Deed>().ToDictionary(deed => deed, _ => new HashSet<FortAgent>());
    private readonly Dictionary<FortAgent, float> _walking = [];
    /// <summary>
    /// One list is handed to Collect again for each kind, so its contents last only until the next
    /// call.
    /// </summary>
    private readonly List<FortAgent> _people = [];
    private readonly List<(InteractableObjectType Kind, InteractableObjectPoint Point)> _watchedPoints = [];
    private readonly Dictionary<(string Activity, InteractableObjectType Kind), HashSet<FortAgent>> _users = [];
    private (ClockTime Clock, string Activity) _now;

    /// <summary>The longest that anybody has walked without a halt, in seconds.</summary>
    public float LongestWalk { get; private set; }

    /// <summary>
    /// This is the live set, which grows with further watching. Take its Count to keep an earlier
    /// state.
    /// </summary>
    public IReadOnlySet<FortAgent> Who(Deed deed) => _doers[deed];

    /// <summary>Those who were seen at a point of that kind, during the activity that the schedule shows then.</summary>
    public IReadOnlySet<FortAgent> Used(string activity, InteractableObjectType kind) =>
        _users.GetValueOrDefault((activity, kind)) ?? [];

    /// <summary>From now on, notes who takes his place at these points.</summary>
    public void WatchPoints(InteractableObjectType kind, IEnumerable<InteractableObjectPoint> points) =>
        _watchedPoints.AddRange(points.Select(point => (kind, point)));

    public void WatchUntil(int hour, int minute = 0)
    {
        var end = new ClockTime(hour, minute);
        // If the clock already shows the requested minute, it is first left behind, so the watch
        // lasts until that time comes round again. Asking for 7:58 at 7:58 runs a whole day.
        while (game.Clock == end)
        {
            Step();
        }

        while (game.Clock != end)
        {
            Step();
        }
    }

    public void Watch(float seconds)
    {
        // Time advances in whole frames, so the watch can last slightly longer than asked. Zero
        // seconds makes no step.
        for (var passed = 0f; passed < seconds; passed += game.FrameSeconds)
        {
            Step();
        }
    }

    private void Step()
    {
        game.Step();
        foreach (var kind in Watched)
        {
            game.Roster.Collect(kind, _people).ForEach(Observe);
        }
    }

    private void Observe(FortAgent person)
    {
        // Adds one frame for each step spent walking and falls back to 0 at the first halt, so
        // separate walks are not summed.
        _walking[person] = person.IsWalking ? _walking.GetValueOrDefault(person) + game.FrameSeconds : 0;
        LongestWalk = Math.Max(LongestWalk, _walking[person]);
        if (DeedOf(person) is { } deed)
        {
            _doers[deed].Add(person);
        }

        // A ride is seen only as the crew's going out of sight, so the tank stands for the point they used.
        if (!person.GameObject.ActiveSelf)
        {
            Note(person, InteractableObjectType.TrainingTank);
        }

        // DeedOf gives one deed per look, and these two animations already give Swam and Climbed.
        // They count as training as well, so that is added here.
        if (person.Animation is Swim or WallClimbing)
        {
            _doers[Deed.Trained].Add(person);
        }

        // Somebody who merely walks past a point has not used it.
        if (!person.IsWalking)
        {
            NoteUse(person);
        }
    }

    private void NoteUse(FortAgent person)
    {
        // The first matching point wins, so where two watched points lie together the one
        // registered earlier gets the credit.
        foreach (var (kind, point) in _watchedPoints)
        {
            if (person.IsAt(point))
            {
                Note(person, kind);
                return;
            }
        }
    }

    private void Note(FortAgent person, InteractableObjectType kind)
    {
        // The set for an activity and kind is created when its first user appears.
        var key = (Activity(), kind);
        (_users.TryGetValue(key, out var users) ? users : _users[key] = []).Add(person);
    }

    private string Activity()
    {
        // The activity is looked up once per clock value, not for every person in every frame. The
        // null check forces the first lookup even if the clocks happen to be equal.
        if (_now.Clock != game.Clock || _now.Activity is null)
        {
            _now = (game.Clock, game.Get<GameStatesConfig>().GetStateByTime(game.Base.ID, game.Clock).ActivityKey);
        }

        return _now.Activity;
    }

    /// <summary>
    /// The order matters: someone out of sight is riding whatever the animation says. A sleeper
    /// once seen in his own bunk is accepted without another bunk lookup, and one asleep elsewhere
    /// has no deed. Eating at 12:59 is still lunch, and from 13:00 it is dinner. Writing counts
    /// only for tank crews, and walking only along an enabled path.
    /// </summary>
    private Deed? DeedOf(FortAgent person) => person.Animation switch
    {
        _ when !person.GameObject.ActiveSelf => Deed.RodeTank,
        Sleeping when _doers[Deed.SleptInOwnBunk].Contains(person) || person.IsAt(game.BunkOf(person)) => Deed.SleptInOwnBunk,
        Shower => Deed.Showered,
        PistolShoot or RifleShoot or ShotgunShoot or BallThrow => Deed.Shot,
        SittingEating => game.Clock.Hour <= Noon ? Deed.AteLunch : Deed.AteDinner,
        PullUp or Tires or Crawl or Running or Punches or LiftBellStart => Deed.Trained,
        Gaming or PingPong or TableFootball or AeroHockey or Darts or Dribble => Deed.Played,
        Swim => Deed.Swam,
        WallClimbing => Deed.Climbed,
        SittingWriting when person.SoldierType == SoldierType.Tank => Deed.SatInClass,
        Walking when person.PathFollower is { Enabled: true } => Deed.Patrolled,
        _ => null,
    };
}
