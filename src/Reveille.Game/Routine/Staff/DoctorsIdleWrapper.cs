/*
 * Runs one loop per doctor, which claims a point that nobody holds, sends him there, waits a
 * random stay and claims the next. The loops share the points and the set of held ones, so two
 * doctors are not sent to the same spot. Points may arrive after the doctors, since a loop that
 * finds none free waits for one.
 */
namespace Reveille.Game.Routine.Staff;

/// <summary>Keeps the doctors doing their rounds of the infirmary's points.</summary>
public sealed class DoctorsIdleWrapper : IDisposable
{
    private const float ShortestStay = 5f;
    private const float LongestStay = 25f;
    private const float SecondsToStepAway = 0.2f;

    private readonly List<FortAgent> _fortAgents = [];
    private readonly List<InteractableObjectPoint> _points = [];
    private readonly HashSet<InteractableObjectPoint> _held = [];
    private readonly CancellationTokenSource _lifetime = new();

    /// <summary>May be called again, for an infirmary that has just been built. Nobody and nothing is listed twice.</summary>
    public void Init(IEnumerable<FortAgent> doctors, IEnumerable<InteractableObjectPoint> idlePoints, bool isTeleport)
    {
        _points.AddRange([.. idlePoints.Except(_points)]);
        foreach (var doctor in doctors)
        {
            Add(doctor, isTeleport);
        }
    }

    public void AddAgent(FortAgent doctor) => Add(doctor, isTeleport: true);

    public void Dispose()
    {
        // The lifetime goes first, so a loop woken by its doctor's token sees it cancelled and
        // stops. The list is copied because a loop that ends removes its doctor from it.
        _lifetime.Cancel();
        Array.ForEach([.. _fortAgents], doctor => doctor.TriggerCancelToken());
    }

    private void Add(FortAgent doctor, bool isTeleport)
    {
        if (!_fortAgents.Contains(doctor))
        {
            _fortAgents.Add(doctor);
            RepointAgent(doctor, isTeleport).Forget();
        }
    }

    private async Task RepointAgent(FortAgent doctor, bool isTeleport)
    {
        while (!doctor.HasLeft && !_lifetime.IsCancellationRequested)
        {
            if (FirstFreePoint() is not { } point)
            {
                await Wait.TryUntil(() => FirstFreePoint() is not null || doctor.HasLeft, _lifetime.Token);
                continue;
            }

            // Claimed before the await, or another loop could pick the same point while he is on
            // his way.
            _held.Add(point);
            if (await FortAgentMoveUtils.SendAgentToInteractingPoint(doctor, point, isTeleport))
            {
                await Wait.TrySeconds(Rng.Range(ShortestStay, LongestStay), doctor.Token);
            }

            isTeleport = false;

            // It is still his while he chooses the next, so he moves on whenever he can.
            FreeSoon(point).Forget();
        }

        _fortAgents.Remove(doctor);
    }

    /// <summary>
    /// With points A and B, a lone doctor leaving A still holds it, so B is chosen; with A alone he
    /// waits 0.2 seconds and takes it again.
    /// </summary>
    private async Task FreeSoon(InteractableObjectPoint point)
    {
        await Wait.TrySeconds(SecondsToStepAway, _lifetime.Token);
        _held.Remove(point);
    }

    private InteractableObjectPoint? FirstFreePoint()
    {
        foreach (var point in _points)
        {
            if (!_held.Contains(point))
            {
                return point;
            }
        }

        return null;
    }
}
