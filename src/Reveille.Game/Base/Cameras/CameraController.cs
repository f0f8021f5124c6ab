/*
 * Moves the camera rig in two ways: by tweens, one for position and one for view size, and by
 * per-frame loops that chase a moving target. Starting a tween kills the earlier one of its kind,
 * so two never write the same value at once. The loops share one cancellation source, which
 * StopCameraFollowing cancels and replaces. Position targets built from an object pass through
 * Over, which keeps the rig's present height.
 */
namespace Reveille.Game.Base.Cameras;

/// <summary>The game's own moves of the camera. Each replaces the one before, and the player's drag or zoom ends it.</summary>
public sealed class CameraController
{
    private const int CloseUpSize = 15;
    private const float FocusSeconds = 0.5f;
    /// <summary>
    /// The part of the remaining distance covered in one fixed step; Follow converts it to the
    /// length of the frame.
    /// </summary>
    private const float FollowSharePerStep = 0.3f;
    private const float ApproachPerStep = 1;
    private const float ApproachTolerance = 0.5f;

    /// <summary>Looking this far short of an object lifts it above the window at the bottom of the screen.</summary>
    private static readonly Vector3 ObjectOffset = new(-5.25f, 0, 7.25f);

    private static readonly Vector3 FollowOffset = new(-1.75f, 0, 2.25f);

    private readonly Transform? _parent;
    private readonly CameraConfig _cameraConfig;
    private readonly CameraZoomComponent _cameraZoom;
    private readonly DragCamera _dragCamera;

    /// <summary>
    /// Renewed after each cancel, because a cancelled source cannot be used again.
    /// </summary>
    private CancellationTokenSource _following = new();
    /// <summary>
    /// Whole units: a size of 22.7 is remembered, and later restored, as 22.
    /// </summary>
    private int _lastFov;
    private Tween? _move;
    private Tween? _resize;

    public CameraController(
        CameraConfig cameraConfig,
        CameraZoomComponent cameraZoom,
        DragCamera dragCamera,
        AudioMixer audioMixerGroup)
    {
        _cameraConfig = cameraConfig;
        _cameraZoom = cameraZoom;
        _dragCamera = dragCamera;
        _parent = Rig.Parent;
        _lastFov = (int)currentCamera.OrthographicSize;
        cameraZoom.AudioMixerGroup = audioMixerGroup;
        // A zoom ends the resize and leaves the move running; a drag does the reverse.
        cameraZoom.Zoomed += () => _resize?.Kill();
        dragCamera.Dragged += () => _move?.Kill();
    }

    public Camera currentCamera => _cameraZoom.Camera;
    public CameraConfig Config => _cameraConfig;

    private Transform Rig => currentCamera.Transform;
    private static float StepsThisFrame => Time.DeltaTime / Time.FixedDeltaTime;

    public void EnabledDragCamera(bool isEnable) => _dragCamera.Enabled = isEnable;

    public void EnabledCameraZoom(bool isEnable) => _cameraZoom.Enabled = isEnable;

    public void SetBordersForDragCamera(Vector3 maxBorder, Vector3 minBorder) => _dragCamera.SetBorders(maxBorder, minBorder);

    public void ShakeCamera(float duration) => Rig.ShakeRotation(duration, new Vector3(5));

    public void MoveCameraToPosition(Vector3 position) => Move(position, 1);

    public void ChangeFieldOfView(int fieldOfView)
    {
        _resize?.Kill();
        var camera = currentCamera;
        _resize = Tween.Value(camera.OrthographicSize, fieldOfView, FocusSeconds, size => camera.OrthographicSize = size)
            .SetEase(Ease.Linear);
    }

    /// <summary>
    /// Returns to the size held since construction or since the last focus that asked to remember
    /// it.
    /// </summary>
    public void ComeBackFieldOfView() => ChangeFieldOfView(_lastFov);

    public void FocusOnTransform(Transform transform, bool rememberFov) =>
        Focus(Over(transform, ObjectOffset), rememberFov, CloseUpSize);

    public void FocusOnBuilding(Transform transform, bool rememberFov, int fov) =>
        Focus(Over(transform, Vector3.Zero), rememberFov, fov);

    public void SetTransformCamera(Vector3 position, Quaternion rotation, Transform? parent)
    {
        _move?.Kill();
        Rig.SetParent(parent);
        (Rig.Position, Rig.Rotation) = (position, rotation);
    }

    public void SetDefaultParent() => Rig.SetParent(_parent, keepWorldPlacement: true);

    public void CameraFollow(Transform target, bool needToFocus)
    {
        // Has to come before the token is read below, or the new loop would receive the cancelled
        // one and the old loop would go on pulling the rig.
        StopCameraFollowing();
        _move?.Kill();
        ChangeFieldOfView(CloseUpSize);
        Follow(target, needToFocus, _following.Token).Forget();
    }

    public void StopCameraFollowing()
    {
        _following.Cancel();
        _following = new CancellationTokenSource();
    }

    /// <summary>Closes in on a target that may be moving, at a steady speed.</summary>
    public Task FocusOnObject(Transform target) => Wait.TryUntil(
        () =>
        {
            var way = Over(target, FollowOffset) - Rig.Position;
            // The speed is per fixed step, so a frame two steps long moves up to 2 units: from 10
            // away, 8 remain and the loop goes on. The step is capped at the distance left, so the
            // rig cannot overshoot.
            var step = Math.Min(way.Length(), ApproachPerStep * StepsThisFrame);
            // Normalizing a zero vector gives NaN, which would spoil the rig's position; a zero
            // step therefore moves nothing.
            Rig.Position += step > 0 ? Vector3.Normalize(way) * step : Vector3.Zero;
            return way.Length() - step <= ApproachTolerance;
        },
        _following.Token);

    private async Task Follow(Transform target, bool needToFocus, CancellationToken until)
    {
        if (needToFocus)
        {
            await FocusOnObject(target);
        }

        // Spread over the frames, which do not fall in with the fixed steps; else the whole view would judder.
        await Wait.TryUntil(
            () =>
            {
                // Compounds the share over the frame's steps: two steps give 1 - 0.7 * 0.7 = 0.51,
                // the same as taking 0.3 twice. The pace is thus independent of the frame rate.
                var share = 1 - MathF.Pow(1 - FollowSharePerStep, StepsThisFrame);
                Rig.Position = Vector3.Lerp(Rig.Position, Over(target, FollowOffset), share);
                // The chase has no arrival: it lasts until the target is destroyed or the token is
                // cancelled.
                return target.GameObject.IsDestroyed;
            },
            until);
    }

    private void Focus(Vector3 position, bool rememberFov, int size)
    {
        if (rememberFov)
        {
            // Must be read before the resize below starts, or the size to come back to would be
            // lost.
            _lastFov = (int)currentCamera.OrthographicSize;
        }

        Move(position, FocusSeconds);
        ChangeFieldOfView(size);
    }

    private void Move(Vector3 position, float seconds)
    {
        _move?.Kill();
        _move = Rig.MoveTo(position, seconds);
    }

    /// <summary>
    /// With the rig at height 40, a target at (10, 3, 10) and ObjectOffset give (4.75, 40, 17.25).
    /// </summary>
    private Vector3 Over(Transform target, Vector3 offset) => (target.Position + offset) with { Y = Rig.Position.Y };
}
