/*
 * Shows and switches the volume of the channels that Init puts in availableAudioTypes: one, or
 * every AudioType when universal. While enabled, the row redraws on each VolumeChanged.
 */
namespace Tarvolen;

/// <summary>Mutes one volume channel or, when it is universal, all of them.</summary>
public sealed class SettingsSoundToggleButton : SettingsToggleButton
{
    internal bool universal;
    internal AudioType type;

    private AudioType[] availableAudioTypes = [];

    public override void Init() => availableAudioTypes = universal ? EnumUtils.GetEnumArray<AudioType>() : [type];

    protected override void OnEnable()
    {
        Redraw();
        AudioController.VolumeChanged += OnVolumeChanged;
    }

    protected override void OnDisable() => AudioController.VolumeChanged -= OnVolumeChanged;

    /// <summary>
    /// One inactive channel makes a universal row read as off, so the next click sets all of them
    /// to 1.
    /// </summary>
    protected override bool GetState() => Array.TrueForAll(availableAudioTypes, AudioController.IsAudioTypeActive);

    protected override void SetState(bool state) => Array.ForEach(availableAudioTypes, channel => AudioController.SetVolume(channel, state ? 1 : 0));

    private void OnVolumeChanged(AudioType audioType, float volume) => Redraw();
}
