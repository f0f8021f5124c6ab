using System.Diagnostics.CodeAnalysis;

namespace Reveille.Game.Base.Buildings;

/// <summary>The building that holds the finished tanks, one piece of its item container for each. The caller saves.</summary>
public sealed class TankParking(string buildingKey) : Building(BuildingType.TankParking, buildingKey)
{
    private ItemContainer Tanks => ItemContainer ?? throw new InvalidOperationException($"{BuildingKey} has no item container.");

    private MilitaryBaseSaveInfo SavedBase
    {
        get
        {
            SaveManager.PrefsData.MilitaryBasesModel.TryGetBaseInfo(BaseId, out var saveInfo);
            return saveInfo;
        }
    }

    public bool TryAddTank()
    {
        Log.Error("Try add");
        if (!Tanks.TryAddItem())
        {
            return false;
        }

        SavedBase.AddBuiltTank();
        return true;
    }

    /// <summary>Takes a tank off the books. It stays in sight, for its crew to drive away.</summary>
    public bool TryGetTank([NotNullWhen(true)] out TankInteractableObject? tank)
    {
        tank = null;
        if (!Tanks.TryTakeItem(out var piece, withHide: false))
        {
            return false;
        }

        SavedBase.RemoveBuiltTank();
        tank = piece?.GetComponent<TankInteractableObject>()
            ?? throw new InvalidOperationException($"{BuildingKey} lacks a tank piece.");
        Log.Error(piece.ActiveSelf.ToString());
        Log.Error(tank.GameObject.ActiveSelf.ToString());
        return true;
    }
}
