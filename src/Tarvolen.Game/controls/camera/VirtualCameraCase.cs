namespace Tarvolen;

/// <summary>One virtual camera of the scene, and its shake.</summary>
public sealed class VirtualCameraCase
{
    private const float PEAK_PER_GAIN = 2;

    internal CameraType cameraType;
    internal VirtualCamera virtualCamera = null!;

    private TweenCase? shakeTweenCase;

    public CameraType CameraType => cameraType;

    public VirtualCamera VirtualCamera => virtualCamera;

    public CameraNoise Noise { get; private set; } = null!;

    public void Init() => Noise = virtualCamera.Entity.Require<CameraNoise>();

    /// <summary>Ramps the noise up, holds it and ramps it down. A new shake starts over.</summary>
    public void Shake(float fadeInTime, float fadeOutTime, float duration, float gain)
    {
        float peak = PEAK_PER_GAIN * gain;
        void FadeOut() => shakeTweenCase = Tween.DoFloat(peak, 0, fadeOutTime, SetAmplitude);

        // A call without delay runs at once and returns no case, so the fade that it started must be kept.
        void Hold() => shakeTweenCase = Tween.DelayedCall(duration, FadeOut) ?? shakeTweenCase;

        shakeTweenCase.KillActive();
        shakeTweenCase = Tween.DoFloat(0, peak, fadeInTime, SetAmplitude).OnComplete(Hold);
    }

    private void SetAmplitude(float amplitude) => Noise.AmplitudeGain = amplitude;
}
