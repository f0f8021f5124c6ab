using Reveille.Content.Bases.Kit;

namespace Reveille.Workbench.Sheets;

/// <summary>Every room by itself: as it is first built, and with everything in it at each look.</summary>
public sealed class RoomSheet : IModelSheet
{
    public string Name => "rooms";

    public IEnumerable<GameObject> Models() =>
        from kind in ContentFields.All<RoomKind>().Select(field => field.Value)
        where kind.Shell != Shell.None
        from level in new[] { 0, 1, 3, 5 }
        select RoomModel.Create(kind, level);
}
