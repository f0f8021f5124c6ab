/*
 * Holds two camera poses, one for the workshop and one for open boxes, and hands them out
 * unchanged for callers to apply.
 */
namespace Reveille.Game.Base.Cameras;

/// <summary>The camera's two fixed poses.</summary>
public sealed class CameraConfig(CameraTransform forWorkshop, CameraTransform forBoxes)
{
    private readonly CameraTransform _cameraTransformForWorkshop = forWorkshop;
    private readonly CameraTransform _cameraTransformForBoxes = forBoxes;

    public CameraTransform GetCameraTransformForWorkshop() => _cameraTransformForWorkshop;

    public CameraTransform GetCameraTransformForOpenBoxes() => _cameraTransformForBoxes;
}
