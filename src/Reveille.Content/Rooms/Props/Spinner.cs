namespace Reveille.Content.Rooms.Props;

/// <summary>Keeps a fan, a drum or a flywheel turning about its own Z axis. It costs nothing while out of sight.</summary>
internal sealed class Spinner(Transform rotor, double degreesPerSecond) : Poser
{
    public override float Radius => 1f;

    public override void Pose() => rotor.LocalRotation = Rotations.Euler(0f, 0f, (float)(Time.Elapsed * degreesPerSecond % 360));
}
