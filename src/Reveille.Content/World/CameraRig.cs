namespace Reveille.Content.World;

/// <summary>The camera as a game starts: over the middle of the base, far enough out to see several buildings.</summary>
public static class CameraRig
{
    private const float StartSize = 24;

    public static CameraInstaller Installer()
    {
        var home = new CameraTransform(Vector3.Zero, Camera.Diorama, Vector3.One);
        return new CameraInstaller(new Template("Camera", Build), new CameraConfig(home, home));
    }

    private static GameObject Build()
    {
        var rig = new GameObject("Camera");
        var camera = rig.Add(new Camera { OrthographicSize = StartSize });
        rig.Add(new DragCamera(camera));
        rig.Add(new CameraZoomComponent(camera) { ZoomMin = 7, ZoomMax = 46 });
        return rig;
    }
}
