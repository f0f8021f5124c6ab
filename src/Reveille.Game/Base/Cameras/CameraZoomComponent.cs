namespace Reveille.Game.Base.Cameras;

/// <summary>Zooms with the wheel. The further out the view, the quieter the game.</summary>
public sealed class CameraZoomComponent(Camera camera) : Component
{
    private const float QuietestShare = 0.1f;

    /// <summary>How fast the view catches up with the wheel, whose notches would otherwise be jumps.</summary>
    private const float GlidePerSecond = 18;

    private float _notchesLeft;

    public event Action? Zoomed;

    /// <summary>The share by which one notch changes the view size.</summary>
    public float WheelSensitivity { get; init; } = 0.12f;

    public float Zoom { get; private set; } = 50;
    public bool ZoomClamp { get; init; } = true;
    public float ZoomMin { get; init; } = 10;
    public float ZoomMax { get; init; } = 60;
    public AudioMixer? AudioMixerGroup { get; set; }
    public Camera Camera => camera;

    private InputSystem Input => Scene.Engine.Services.GetOrAdd<InputSystem>();

    public void SetZoom(float current)
    {
        var closeness = 1 - (current - ZoomMin) / (ZoomMax - ZoomMin);
        AudioMixerGroup?.SetFloat(AudioMixer.MasterVolumeParameter, 20 * MathF.Log10(Math.Max(closeness, QuietestShare)));
        camera.OrthographicSize = Zoom = current;
    }

    protected override void OnEnabled() => Input.WorldWheel += OnWheel;

    protected override void OnDisabled()
    {
        Input.WorldWheel -= OnWheel;
        _notchesLeft = 0;
    }

    protected override void LateUpdate()
    {
        if (_notchesLeft == 0)
        {
            return;
        }

        var share = Math.Abs(_notchesLeft) < 0.02f ? 1 : 1 - MathF.Exp(-GlidePerSecond * Time.UnscaledDeltaTime);
        var notches = _notchesLeft * share;
        _notchesLeft -= notches;

        // From the size that is seen, which the game may have changed since the player last zoomed.
        var zoom = camera.OrthographicSize * MathF.Pow(1 + WheelSensitivity, -notches);
        SetZoom(ZoomClamp ? Math.Clamp(zoom, ZoomMin, ZoomMax) : zoom);
    }

    private void OnWheel(float notches)
    {
        _notchesLeft += notches;
        Zoomed?.Invoke();
    }
}
