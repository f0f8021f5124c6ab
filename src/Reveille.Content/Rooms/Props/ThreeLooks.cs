namespace Reveille.Content.Rooms.Props;

/// <summary>Joins three drawings into the model of one kind of furniture.</summary>
internal static class ThreeLooks
{
    public static Action<MeshBuilder, Look> Of(
        Action<MeshBuilder> cheap, Action<MeshBuilder> decent, Action<MeshBuilder> splendid) =>
        (mesh, look) => mesh.Add(look.Pick(cheap, decent, splendid));
}
