/*
 * Extends a game session with the staffing steps that agent tests share: hiring through the
 * roster, creating people outside any activity, and finding interaction points and unbuilt plots.
 * Everything works on the managers of the running game, so each call changes that session at once.
 */
namespace Reveille.Game.Tests.Agents;

/// <summary>Short ways for a test to ask for people, and to get them.</summary>
internal static class Staffing
{
    extension(GameSession game)
    {
        public AgentsManager Roster => game.Get<AgentsManager>();

        public List<FortAgent> All(FortAgentType kind) => game.Roster.GetAllAgentsByType(kind);

        public void Hire(FortAgentType kind, int count = 1)
        {
            for (var hired = 0; hired < count; hired++)
            {
                // The task is dropped, so a refused hire passes unnoticed here; a test has to look
                // at the roster to learn the outcome.
                game.Roster.TryHireAgent(kind).Forget();
            }
        }

        /// <summary>People whom no activity knows of, so that only the test gives them orders.</summary>
        public List<FortAgent> Strangers(int count) => [.. Enumerable.Range(0, count).Select(_ => game.Stranger())];

        public FortAgent Stranger()
        {
            // Reading Result blocks, so the creation has to finish without a further game step.
            var stranger = game.Roster.CreateAgent(FortAgentType.Engineer, "", AgentsManager.AnyModel, 0, SoldierType.Everyone)
                .Result;
            stranger.WarpAgent(game.Points(BuildingType.Reception, InteractableObjectType.Graduation)[0].WalkPoint.Position);
            return stranger;
        }

        public IReadOnlyList<InteractableObjectPoint> Points(BuildingType room, InteractableObjectType kind) =>
            game.Base.OwnPoints(room, kind);

        public void BuildAtOnce(Building building)
        {
            building.StartBuild();
            building.FinishBuild(withSignal: true);
        }

        public List<Building> Plots(BuildingType type) =>
            game.Base.GetBuildingsByType(type).FindAll(building => !building.IsBuilt);
    }

    /// <summary>
    /// Measured to the point where he interacts, not to its WalkPoint, with a small tolerance for
    /// float positions.
    /// </summary>
    public static bool IsAt(this FortAgent person, InteractableObjectPoint point) =>
        Vector3.Distance(person.Transform.Position, point.InteractingPoint.Position) < 0.01f;
}
