namespace Reveille.Game.Activities.Training;

public sealed partial class TacticalTrainingState
{
    /// <summary>A firing lane. The soldier at the front shoots; each turn sends him to the back and the others up one.</summary>
    public sealed class SoldierTacticalQueue(
        SoldierType soldierType, IEnumerable<FortAgent> soldiers, IEnumerable<InteractableObjectPoint> points)
    {
        public SoldierType SoldierType { get; } = soldierType;

        /// <summary>By position: the shooter first.</summary>
        public List<FortAgent> FortAgents { get; } = [.. soldiers];

        /// <summary>The firing point, then the places of the queue behind it.</summary>
        public List<InteractableObjectPoint> Points { get; } = [.. points];

        public bool HasRoom => FortAgents.Count < Points.Count;

        /// <summary>Puts everyone at his point; ends when all are there and the first shot is over.</summary>
        public Task ActivateQueue()
        {
            // Every shot comes back here, so the walks are gathered without a query.
            var walks = new Task[Math.Min(FortAgents.Count, Points.Count)];
            for (var index = 0; index < walks.Length; index++)
            {
                var (soldier, point) = (FortAgents[index], Points[index]);
                walks[index] = index == 0 ? SendAgentToShoot(soldier, point) : SendAgentToInteractingPoint(soldier, point);
            }

            return Task.WhenAll(walks);
        }

        /// <summary>One turn of the lane.</summary>
        public Task RepointSoldiers()
        {
            FortAgents.Add(FortAgents[0]);
            FortAgents.RemoveAt(0);
            return ActivateQueue();
        }

        /// <summary>He is not moved until the next turn.</summary>
        public void AddAgentToQueue(FortAgent soldier) => FortAgents.Add(soldier);

        public FortAgent GetLastSoldierInQueue()
        {
            var last = FortAgents[^1];
            FortAgents.RemoveAt(FortAgents.Count - 1);
            last.TriggerCancelToken();
            return last;
        }

        public void StopQueue()
        {
            while (FortAgents.Count > 0)
            {
                GetLastSoldierInQueue().HideItemInHands();
            }

            if (Points is [{ ItemContainer: { } container }, ..] && !container.IsFull())
            {
                container.TryAddItem();
            }
        }

        private static async Task SendAgentToShoot(FortAgent soldier, InteractableObjectPoint point)
        {
            if (!await SendAgentToPointWithItem(soldier, point))
            {
                return;
            }

            point.PlayParticle();
            soldier.StartWaitHud(point.Duration);
            if (point.UpgradableObject is { } place)
            {
                soldier.StartNeedsHud(place.GetAdditiveStatsValue(), point.Duration, place);
            }

            if (!await Wait.TrySeconds(point.Duration, soldier.Token))
            {
                soldier.HideItemInHands();
            }
        }

        private static async Task<bool> SendAgentToPointWithItem(FortAgent soldier, InteractableObjectPoint point)
        {
            var hasArrived = await SendAgentToInteractingPoint(soldier, point);
            if (hasArrived)
            {
                point.ShowItemsInHands(soldier);
            }

            return hasArrived;
        }

        private static Task<bool> SendAgentToInteractingPoint(FortAgent soldier, InteractableObjectPoint point)
        {
            soldier.HideItemInHands();
            return FortAgentMoveUtils.SendAgentToInteractingPoint(soldier, point, isTeleport: false);
        }
    }
}
