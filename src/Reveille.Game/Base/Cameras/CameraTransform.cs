namespace Reveille.Game.Base.Cameras;

/// <summary>A fixed pose of the camera.</summary>
public readonly record struct CameraTransform(Vector3 Position, Quaternion Rotation, Vector3 Scale);
