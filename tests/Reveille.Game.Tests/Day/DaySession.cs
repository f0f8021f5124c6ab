/*
 * Adds shorthand members to GameSession that the day tests share, and a check whether a person
 * stands at one of several points. The members work on whichever base is loaded at the time of the
 * call, so their answers change after TravelTo.
 */
using Reveille.Game.Tests.Agents;

namespace Reveille.Game.Tests.Day;

/// <summary>Short ways to ask a running game about its soldiers, and to buy things and travel in it.</summary>
internal static class DaySession
{
    extension(GameSession game)
    {
        public int Graduates => game.Saved.AgentsInfoModel.GetCurrentCountOfTrainedSoldiersAtBase(game.Base.ID);

        public List<FortAgent> Soldiers(SoldierType branch = SoldierType.Everyone) => game.Roster.GetAllSoldiersByType(branch);

        public InteractableObjectPoint BunkOf(FortAgent soldier)
        {
            // The index counts within the bunks of the building found by the key, so it is only
            // meaningful together with that key.
            var (key, index) = game.Saved.SoldierPlaceInfoModel.GetSoldierPlaceKeyAndIndexByAgentId(game.Base.ID, soldier.ID);
            return game.Base.GetBuildingByKey(key!)!.FurniturePoints(InteractableObjectType.Bed, FortAgentType.Soldier)[index];
        }

        /// <summary>Buys the first piece of that kind that is not there yet.</summary>
        public IUpgradable Buy(UpgradableObjectType type)
        {
            // Throws when every piece of the kind already has a level, so a test must leave one
            // unbought.
            var piece = game.Base.GetAllUpgradableByType(type).First(candidate => candidate.CurrentLevel == 0);
            piece.Upgrade();
            return piece;
        }

        public void TravelTo(int baseId)
        {
            // The task is not awaited, and the travel button is clicked straight away. The base ID
            // also serves as the index of the location view.
            game.Get<UIManager>().Show<ChoseFortScreenController>().Forget();
            game.Click(game.Screen<ChoseFortScreenController>().View.LocationViews[baseId].TravelButton);
            game.Run(0.2f);
            game.RunUntilLoaded();
            game.Continue();
            game.Run(3);
            Assert.Equal(baseId, game.Base.ID);
        }
    }

    public static bool IsAtOneOf(this FortAgent person, IEnumerable<InteractableObjectPoint> points) => points.Any(person.IsAt);
}
