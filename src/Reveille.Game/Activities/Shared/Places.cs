using static Reveille.Game.Base.Interaction.InteractableUtils;

namespace Reveille.Game.Activities.Shared;

/// <summary>Finds the points that activities send people to. What a base lacks comes back empty or null.</summary>
public static class Places
{
    extension(InteractableObject interactable)
    {
        /// <summary>What a cart or a table holds.</summary>
        public ItemContainer Load =>
            interactable.InteractableObjectPoint.ItemContainer
            ?? throw new InvalidOperationException($"{interactable.GameObject} holds nothing.");
    }

    extension(IBuildable building)
    {
        /// <summary>The points of the first object of that kind that belongs to the building itself.</summary>
        public IReadOnlyList<InteractableObjectPoint> OwnPoints(InteractableObjectType kind) =>
            GetPointsFromInteractableObject(building.GetInteractablesInBuildingByType(kind).FirstOrDefault());

        /// <summary>The points of all the building's furniture of that kind, at its current levels.</summary>
        public List<InteractableObjectPoint> FurniturePoints(InteractableObjectType kind, FortAgentType user) =>
            [.. building.GetInteractablesInUpgradablesByType(kind, user).SelectMany(GetPointsFromInteractableObject)];

        public List<MoveableInteractableObject> Carts() =>
            [.. building.GetInteractablesInBuildingByType(InteractableObjectType.ItemCart).OfType<MoveableInteractableObject>()];

        /// <summary>The bathroom of a barracks, built or not.</summary>
        public IBuildable? Bathroom() =>
            building.SurroundedBuildings.FirstOrDefault(annex => annex.BuildingType == BuildingType.Bathroom);
    }

    extension(MilitaryBase militaryBase)
    {
        /// <summary>The points of the first object of that kind that belongs to a building of that type.</summary>
        public IReadOnlyList<InteractableObjectPoint> OwnPoints(BuildingType type, InteractableObjectType kind) =>
            GetPointsFromInteractableObject(
                FortAgentMoveUtils.GetInteractablesInBuilding(militaryBase, type, kind).FirstOrDefault());

        public List<InteractableObjectPoint> FurniturePoints(
            BuildingType type, InteractableObjectType kind, FortAgentType user) =>
            [.. militaryBase.GetBuildingsByType(type).SelectMany(building => building.FurniturePoints(kind, user))];

        public List<MoveableInteractableObject> Carts(BuildingType type) =>
            [.. militaryBase.GetBuildingsByType(type).SelectMany(building => building.Carts())];

        public IBuildable? FirstBuilt(BuildingType type) => militaryBase.GetBuiltBuildingsByType(type).FirstOrDefault();
    }

    extension(IUpgradable upgradable)
    {
        public IReadOnlyList<InteractableObjectPoint> PreviousPoints(FortAgentType user) =>
            GetPointsFromInteractableObject(upgradable.GetPreviousInteractableObject(user));

        /// <summary>The upgrade just made was the first: the object was not there before.</summary>
        public bool IsNew => upgradable.CurrentLevel <= 1;

        public IReadOnlyList<InteractableObjectPoint> Points(FortAgentType user) =>
            GetPointsFromInteractableObject(upgradable.GetCurrentInteractableObject(user));
    }
}
