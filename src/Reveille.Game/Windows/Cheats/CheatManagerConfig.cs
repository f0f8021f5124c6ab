namespace Reveille.Game.Windows.Cheats;

/// <summary>The templates of the panel, of its pop-ups and of each class of item on it.</summary>
public sealed class CheatManagerConfig(
    AssetReference cheatWindowReference,
    IReadOnlyList<AssetReference> popupsReferences,
    IReadOnlyList<CheatManagerItemData> cheatItemsData)
{
    private readonly AssetReference _cheatWindowReference = cheatWindowReference;
    private readonly IReadOnlyList<AssetReference> _popupsReferences = popupsReferences;

    public AssetReference CheatWindowReference => _cheatWindowReference;

    public IReadOnlyList<AssetReference> PopupsReferences => _popupsReferences;

    public AssetReference? GetReference<T>() =>
        cheatItemsData.FirstOrDefault(item => item.cheatItemType == typeof(T))?.assetReference;
}
