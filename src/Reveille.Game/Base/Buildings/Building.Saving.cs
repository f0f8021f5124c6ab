/*
 * Turns a node and its subtree into one nested record and restores them from it. Loading applies
 * the node's own flags first, then lets each child find its record by key in the list its parent
 * holds, and then does the same for the furniture. Whatever has no record is written into the
 * saved tree in its present state, so loading can write as well as read.
 */
namespace Reveille.Game.Base.Buildings;

// The node's record in the saved tree. Records are matched by key, so a save outlives changes to a ground plan.
public partial class Building
{
    private MilitaryBasesModel SavedBases => _saveManager.PrefsData.MilitaryBasesModel;

    public BuildingSaveInfo GetSaveInfo() => new()
    {
        Key = _buildingKey,
        IsBuilt = _isBuilt,
        IsInBuildingState = _isInBuildingState,
        Buildings = [.. AllChildren.Select(child => child.GetSaveInfo())],
        Upgradables = [.. _upgradableObjects.Select(upgradable => upgradable.GetSaveInfo())],
    };

    /// <summary>
    /// Writes the record of the whole subtree, not just of this node, under the parent's key, or
    /// under an empty key when there is no parent.
    /// </summary>
    public void Save()
    {
        if (_isStatic)
        {
            return;
        }

        SavedBases.SetBuildingInfo(BaseId, _buildingParent?.BuildingKey ?? "", GetSaveInfo());
        _saveManager.ForceSave();
    }

    public void LoadFromSave(BuildingSaveInfo info)
    {
        if (_isStatic)
        {
            return;
        }

        _isBuilt = info.IsBuilt;
        _isInBuildingState = info.IsInBuildingState;
        if (_isBuilt)
        {
            Build(withSignal: false);
        }
        else
        {
            ShowLook(_buildingAvailableObject);
        }

        CheckBuildComplete();
        foreach (var child in AllChildren)
        {
            child.LoadOrRecord(info.Buildings, _buildingKey);
        }

        foreach (var upgradable in _upgradableObjects)
        {
            if (info.Upgradables?.Find(record => record.Key == upgradable.UpgradableObjectTypeKey) is { } record)
            {
                upgradable.LoadFromSave(record);
            }
            else
            {
                SavedBases.SetUpgradableInfo(BaseId, _buildingKey, upgradable.GetSaveInfo());
            }
        }

        // A child loaded as unbuilt does not call back to its parent, so the ordered reveal is
        // worked out again once the children have their final flags.
        CheckBuiltBuildings();
    }

    /// <summary>Loads the node from its record among its siblings', or enters it into the saved tree when it has none.</summary>
    public void LoadOrRecord(List<BuildingSaveInfo>? siblings, string? parentKey)
    {
        if (siblings?.Find(record => record.Key == _buildingKey) is { } record)
        {
            LoadFromSave(record);
        }
        else
        {
            SavedBases.SetBuildingInfo(BaseId, parentKey, GetSaveInfo());
        }
    }
}
