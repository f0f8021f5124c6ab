/*
 * Lines up the cast in its outfits, followed by the hand items and the vehicles, as one list of
 * models. LineUp makes a row of figures out of a set of bodies, and Still wraps drawn geometry
 * that has no figure.
 */
using Reveille.Content.Art;
using Reveille.Content.People;
using Reveille.Content.People.Bodies;
using Reveille.Content.People.Items;
using Reveille.Content.Vehicles;

namespace Reveille.Workbench.Sheets;

/// <summary>Everybody in everything he wears, what people hold, and what they ride in.</summary>
public sealed class PeopleSheet : IModelSheet
{
    public string Name => "people";

    public IEnumerable<GameObject> Models() =>
    [
        .. Cast.Recruits.Select((recruit, face) =>
            LineUp($"Recruit {face}", [recruit.Civilian, .. recruit.InUniform.Values, recruit.Bathing])),
        .. Cast.Staff.Select(kind => LineUp($"Staff {kind.Key}", kind.Value)),
        .. Enum.GetValues<AgentItemType>().Select(type => HandItems.Create(type).GameObject),
        BusTemplate.Create().Build().GameObject,
        Still("Tank", TankModel.Standard.Whole),
        Still("Truck", mesh => mesh.Truck(Palette.Olive, default)),
        Still("Field car", mesh => mesh.FieldCar(Palette.Olive, default)),
    ];

    private static GameObject LineUp(string name, BodyModel[] bodies)
    {
        var line = new GameObject(name);
        // Follows the camera's sideways axis, so the row runs across the picture: body 0 stands at
        // the origin and body 2 is 2.3 units along.
        var across = Vector3.Transform(-Vector3.UnitX, Camera.Diorama) * 1.15f;
        foreach (var (place, body) in bodies.Index())
        {
            line.AddChild("Place", across * place, yaw: -15f).AddChild(Figure.Create(body).GameObject);
        }

        return line;
    }

    /// <summary>
    /// Takes a drawing action, so a ready method such as the tank's and a lambda with its own
    /// colour both fit.
    /// </summary>
    private static GameObject Still(string name, Action<MeshBuilder> draw) =>
        new GameObject(name).Add(new MeshRenderer(MeshBuilder.Upright(draw))).GameObject;
}
