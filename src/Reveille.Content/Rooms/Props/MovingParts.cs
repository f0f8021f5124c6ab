using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Rooms.Props;

/// <summary>The parts of a machine that turn for as long as it stands there. Each faces +Z.</summary>
internal static class MovingParts
{
    public static void AddRotor(this FurnitureRig rig, Action<MeshBuilder> draw, Triple centre, double degreesPerSecond)
    {
        var axle = rig.Visual.AddChild("Axle", centre);
        var rotor = rig.Part("Rotor", draw, parent: axle);
        rotor.CastsShadow = false;
        axle.Add(new Spinner(rotor.Transform, degreesPerSecond));
    }

    /// <summary>The fans that go with this level's look.</summary>
    public static void AddFans(this FurnitureRig rig, Fans cheap, Fans decent, Fans splendid)
    {
        var (color, radius, centres) = rig.ByLook(cheap, decent, splendid);
        Array.ForEach(centres, centre => rig.AddRotor(mesh => mesh.Add(fan => fan.Fan(color), scale: radius), centre, 320));
    }

    /// <summary>A looping effect that runs whenever this level is shown.</summary>
    public static void AddEffect(this FurnitureRig rig, ParticleEffect effect, Triple at) =>
        rig.Visual.AddChild("Effect", at).Add(effect).GameObject.Add(new Ignition(effect));

    private static void Fan(this MeshBuilder mesh, Color blades) => mesh
        .Dial(Charcoal, default, 1, 16)
        .Add(
            hub => hub.Ring(4, _ => hub.Triangle(blades, default, (-0.3, 0, 0.82), (0.45, 0, 0.76))),
            (0, 0, 0.03), pitch: 90)
        .Dial(Iron, (0, 0, 0.06), 0.22, 6);
}
