namespace Reveille.Game.Routine.Staff;

/// <summary>
/// Spreads the builders over the building sites, each of which is finished sooner for every builder at work on it.
/// </summary>
public sealed class BuildersInBuildingsController : IDisposable
{
    private const float PercentPerBuilder = 12.5f;

    private readonly List<IBuildable> _buildables = [];
    private AgentsManager _agentsManager = null!;

    public int BuildingCount => _buildables.Count;

    public void Init(AgentsManager agentsManager) => _agentsManager = agentsManager;

    public void AddBuildingToList(IBuildable buildable)
    {
        if (!_buildables.Contains(buildable))
        {
            _buildables.Add(buildable);
        }

        TryRepointAllBuilders();
    }

    /// <summary>After the last site the builders stay booked to its kind of building, for the caller to send home.</summary>
    public void RemoveBuildingFromList(IBuildable buildable)
    {
        if (!_buildables.Remove(buildable) || _buildables.Count == 0)
        {
            return;
        }

        // The other sites may be finished within this very tick, so the crew is handed on now and placed later.
        var crew = _agentsManager.GetAllAgentsByType(FortAgentType.Builder);
        _agentsManager.AssignAgentsToBuilding(_buildables[0].BuildingType, crew);
        RepointNextFrame().Forget();
    }

    /// <summary>False when there is no site.</summary>
    public bool TryRepointAllBuilders()
    {
        var builders = _agentsManager.GetAllAgentsByType(FortAgentType.Builder);
        foreach (var (index, site) in _buildables.Index())
        {
            var share = (int)MathF.Ceiling((float)builders.Count / (_buildables.Count - index));
            PutToWork(builders[..share], site);
            builders.RemoveRange(0, share);
        }

        return _buildables.Count > 0;
    }

    /// <summary>Forgets the sites, whose timers keep the cut of the builders who stand there.</summary>
    public void Dispose() => _buildables.Clear();

    private async Task RepointNextFrame()
    {
        await Wait.NextFrame();
        TryRepointAllBuilders();
    }

    private void PutToWork(List<FortAgent> crew, IBuildable site)
    {
        _agentsManager.AssignAgentsToBuilding(site.BuildingType, crew);
        var points = site.GetBuildingPointsInBuilding().Select(place => place.InteractableObjectPoint).ToList();
        foreach (var (index, builder) in crew.Index())
        {
            FortAgentMoveUtils.SendAgentToPlaceInLine(builder, points, index, isTeleport: true).Forget();
            builder.HideItemInHands();
            if (index < points.Count && points[index].AgentItemType is { IsSet: true } tool)
            {
                builder.ShowItemInRightHand(tool.Value, points[index].InteractableObjectAnimation);
            }
        }

        site.Timer?.ApplyCut(Math.Min(crew.Count, points.Count) * PercentPerBuilder);
    }
}
