namespace Tarvolen;

/// <summary>The saved volume of each channel.</summary>
public sealed class AudioSave : ISaveObject
{
    public VolumeData[]? VolumeDatas;

    public void Flush() =>
        VolumeDatas = [.. Enum.GetValues<AudioType>().Select(type => new VolumeData { AudioType = type, Volume = AudioController.GetVolume(type) })];

    /// <summary>One channel's entry.</summary>
    public struct VolumeData
    {
        public AudioType AudioType;
        public float Volume;
    }
}
