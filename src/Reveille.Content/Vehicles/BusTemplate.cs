using static Reveille.Content.Art.Palette;

namespace Reveille.Content.Vehicles;

/// <summary>The recruits' bus, ready to drive. They step off on its right.</summary>
public static class BusTemplate
{
    // Wide enough for gates to be open by the time that its nose gets there.
    private const float Reach = 4.5f;

    /// <summary>How far the light of its cabin spills round it at night, as a room's does over its walls.</summary>
    private const float Spill = 0.5f;

    public static Template<RecruitTransport> Create() => new("Bus", Build);

    private static RecruitTransport Build()
    {
        var bus = new GameObject("Bus");
        bus.Add(new MeshRenderer(BusModel.Body));

        // Night lights fade in by themselves: the lit cabin keeps the bus readable, and its lamps light the road ahead.
        bus.Add(Light.Area(new Vector2((2 * BusModel.HalfWidth) + Spill, BusModel.Length + Spill), Light.Warm.WithAlpha(0.55f)));
        bus.AddChild("Headlights", new Vector3(0f, 0f, (BusModel.Length / 2) + 2.6f)).Add(Light.Pool(3.2f, Lamp));
        bus.Add(new TriggerBody(Reach));
        Transform[] wheels =
            [.. BusModel.Axles.Select(axle => bus.AddChild("Wheel", axle).Add(new MeshRenderer(BusModel.Wheel)).Transform)];
        var exit = bus.AddChild("Exit", new Vector3(-BusModel.HalfWidth - 0.6f, 0f, BusModel.DoorPlace), yaw: -90f);
        var exhaust = bus.AddChild("Exhaust", new Vector3(0.8f, 0.45f, -4.2f), yaw: 180f);
        var follower = bus.Add(new PathFollower { RotationType = RotationType.ByNormals });
        return bus.Add(new RecruitTransport(follower, exit.Transform, wheels, ParticleType.smoke, exhaust.Transform)
        {
            Length = BusModel.Length,
        });
    }
}
