namespace Reveille.Content.Bases.Kit;

/// <summary>A room's likeness for a picture: its meshes and lights, without any of its behaviour.</summary>
public static class RoomModel
{
    /// <summary>The room with all its furniture at that level; for level 0, as it is when it has just been built.</summary>
    public static GameObject Create(RoomKind kind, int level)
    {
        var facts = new BaseFacts(0, branchCount: 1, startingCompartments: int.MaxValue);
        var room = RoomAssembler.Assemble(kind, facts, SoldierType.Soldier, isBuilt: true).GameObject;
        foreach (var furniture in level > 0 ? room.GetComponentsInChildren<UpgradableObject>() : [])
        {
            var visuals = furniture.GameObject.GetComponentsInChildren<UpgradableObjectLevel>();
            visuals.ForEach(visual => visual.GameObject.SetActive(visual == visuals[level]));
        }

        var model = new GameObject($"{kind.Stem} {level}");
        CopyVisible(room, model);
        return model;
    }

    private static void CopyVisible(GameObject source, GameObject model)
    {
        if (!source.ActiveSelf || source.Name == RoomSign.Name)
        {
            return;
        }

        foreach (var component in source.Components)
        {
            Component? copy = component switch
            {
                MeshRenderer renderer => new MeshRenderer(renderer.Mesh, renderer.Material),
                Light light => Light.Area(light.Size, light.Color),
                _ => null,
            };
            if (copy is not null)
            {
                var part = model.AddChild(source.Name, source.Transform.Position).Add(copy).Transform;
                (part.LocalRotation, part.LocalScale) = (source.Transform.Rotation, source.Transform.LocalScale);
            }
        }

        foreach (var child in source.Transform.Children)
        {
            CopyVisible(child.GameObject, model);
        }
    }
}
