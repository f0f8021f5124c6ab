/*
 * Pairs cooks, stoves and waiting places by their index in the lists. SendAgentToCook decides
 * whether a cook works or waits; a working cook repeats StartCookCycle, which cooks a portion and
 * has CarryPortion put it in a cart. The batch ends when enough portions are loaded, when no cart
 * has room, or when it is interrupted or disposed. That sets _isEnd, which is not reset, so a
 * further batch needs a new object.
 */
namespace Reveille.Game.Routine.Cooking;

/// <summary>One batch in the kitchen: each cook shuttles between his own stove and the carts until the batch is made.</summary>
public sealed class CookerCookQueue(
    IEnumerable<FortAgent> cooks,
    IEnumerable<InteractableObjectPoint> cookingPoints,
    IEnumerable<MoveableInteractableObject> foodCarts,
    IEnumerable<InteractableObjectPoint> waitingPoints,
    int needFood) : IDisposable
{
    private readonly int _needFood = needFood;
    private readonly List<FortAgent> _fortAgents = [.. cooks];
    private readonly List<InteractableObjectPoint> _cookingPoints = [.. cookingPoints];
    private readonly List<MoveableInteractableObject> _foodCarts = [.. foodCarts];
    private readonly List<InteractableObjectPoint> _addPoints = [.. waitingPoints];
    private int _cookedFood;
    private bool _isEnd;

    public bool IsEnd => _isEnd;

    public void StartCook()
    {
        for (var index = 0; index < _fortAgents.Count; index++)
        {
            SendAgentToCook(index, _fortAgents[index]);
        }
    }

    public void OnHireCook(FortAgent cook)
    {
        // A stove whose cook was fired would otherwise stay cold while his replacement waits.
        var index = _fortAgents.FindIndex(other => other.IsReleased);
        // A replacement takes over the released cook's index, and with it his stove. Otherwise the
        // newcomer is appended, and he waits if there are no more stoves than earlier cooks.
        if (index < 0)
        {
            index = _fortAgents.Count;
            _fortAgents.Add(cook);
        }

        _fortAgents[index] = cook;
        if (!_isEnd)
        {
            SendAgentToCook(index, cook);
        }
    }

    public void OnNewCookPointAppear(InteractableObjectPoint point)
    {
        var index = _cookingPoints.Count;
        _cookingPoints.Add(point);
        // With two stoves and three cooks, the new stove gets index 2 and calls the third cook
        // from waiting; with only two cooks it stays unused until another is hired.
        if (!_isEnd && index < _fortAgents.Count)
        {
            SendAgentToCook(index, _fortAgents[index]);
        }
    }

    /// <summary>Ends the batch: every cook drops what he is doing and goes to his waiting place.</summary>
    public void InterruptAllTasks()
    {
        if (_isEnd)
        {
            return;
        }

        // Set before the loop, since SendAgentToCook could otherwise send cooks back to their
        // stoves.
        _isEnd = true;
        for (var index = 0; index < _fortAgents.Count; index++)
        {
            _fortAgents[index].HideItemInHands();
            SendAgentToCook(index, _fortAgents[index]);
        }
    }

    public void Dispose() => InterruptAllTasks();

    private void SendAgentToCook(int index, FortAgent cook)
    {
        if (!_isEnd && _cookedFood < _needFood && index < _cookingPoints.Count)
        {
            StartCookCycle(_cookingPoints[index], cook).Forget();
        }
        else
        {
            FortAgentMoveUtils.SendAgentToPlaceInLine(cook, _addPoints, index, isTeleport: false).Forget();
        }
    }

    /// <summary>Runs until the cook gets another order, which the end of the batch gives him.</summary>
    private async Task StartCookCycle(InteractableObjectPoint point, FortAgent cook)
    {
        while (!_isEnd && await SendAgentToInteractingPoint(cook, point))
        {
            // Taken before the cooking, so that the check afterwards asks about the order he began
            // under, even if he has a newer one by then.
            var order = cook.Token;
            await point.TryActivateInteractation(cook, isTeleport: false);
            if (order.IsCancellationRequested || !await CarryPortion(cook))
            {
                return;
            }

            // CarryPortion also returns true when it found no cart with room, so that case is
            // caught here along with a full count.
            if (_cookedFood >= _needFood || FindCartWithRoom() is null)
            {
                InterruptAllTasks();
            }
        }
    }

    private async Task<bool> CarryPortion(FortAgent cook)
    {
        // Another cook may fill the cart during the walk.
        while (FindCartWithRoom() is { } cart)
        {
            if (!await SendAgentToInteractingPoint(cook, cart.InteractableObjectPoint))
            {
                return false;
            }

            if (!cart.Load.IsFull() && cart.Load.TryAddItem())
            {
                // Counted only once the portion is in a cart: with 3 needed, loading the third one
                // makes StartCookCycle end the batch.
                _cookedFood++;
                break;
            }
        }

        return true;
    }

    private MoveableInteractableObject? FindCartWithRoom() => _foodCarts.Find(cart => !cart.Load.IsFull());

    private static async Task<bool> SendAgentToInteractingPoint(FortAgent agent, InteractableObjectPoint point)
    {
        if (!await FortAgentMoveUtils.SendAgentToInteractingPoint(agent, point, isTeleport: false))
        {
            return false;
        }

        return await Wait.TrySeconds(FortAgent.TurnSeconds, agent.Token);
    }
}
