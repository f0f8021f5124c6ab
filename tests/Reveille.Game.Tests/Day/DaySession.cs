namespace Reveille.Game.Tests.Day;

/// <summary>Short ways to ask a running game about its people, and to meddle with them.</summary>
internal static class DaySession
{
    extension(GameSession game)
    {
        public AgentsManager Roster => game.Get<AgentsManager>();

        public int Graduates => game.Saved.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(game.Base.ID);

        public List<FortAgent> Soldiers(SoldierType branch = SoldierType.Everyone) => game.Roster.GetAllSoldiersByType(branch);

        public List<FortAgent> Staff(FortAgentType kind) => game.Roster.GetAllAgentsByType(kind);

        public InteractableObjectPoint BunkOf(FortAgent soldier)
        {
            var (key, index) = game.Saved.SoldierPlaceInfoModel.GetSoldierPlaceKeyAndIndexByAgentId(game.Base.ID, soldier.ID);
            return game.Base.GetBuildingByKey(key!)!.FurniturePoints(InteractableObjectType.Bed, FortAgentType.Soldier)[index];
        }

        public FortAgent Hire(FortAgentType kind)
        {
            var before = game.Staff(kind);
            game.Roster.TryHireAgent(kind).Forget();
            game.Step();
            return game.Staff(kind).Except(before).Single();
        }

        /// <summary>Buys the first piece of that kind that is not there yet.</summary>
        public IUpgradable Buy(UpgradableObjectType type)
        {
            var piece = game.Base.GetAllUpgradableByType(type).First(candidate => candidate.CurrentLevel == 0);
            piece.Upgrade();
            return piece;
        }
    }

    extension(FortAgent person)
    {
        public bool IsAt(InteractableObjectPoint point) => Vector3.Distance(person.Transform.Position, point.InteractingPoint.Position) < 0.15f;

        public bool IsAtOneOf(IEnumerable<InteractableObjectPoint> points) => points.Any(person.IsAt);
    }
}
