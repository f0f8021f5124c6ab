namespace Reveille.Game.Base.Cameras;

/// <summary>Creates the camera, so that it exists before any service does, and binds its controller.</summary>
public sealed class CameraInstaller(Template cameraTemplate, CameraConfig cameraConfig) : IInstaller
{
    private readonly Template _cameraTemplate = cameraTemplate;
    private readonly CameraConfig _cameraConfig = cameraConfig;

    public void InstallBindings(Container container)
    {
        var camera = _cameraTemplate.Instantiate();
        container.Bind<CameraController>().WithExtras(
            _cameraConfig,
            camera.RequireComponent<CameraZoomComponent>(),
            camera.RequireComponent<DragCamera>(),
            GameEngine.Current.Scene.Service<AudioMixer>());
    }
}
