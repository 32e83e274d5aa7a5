namespace Tarvolen.Engine;

/// <summary>Where sound goes.</summary>
public interface ISoundOutput
{
    /// <summary>Plays a voice, following its changes, until it ends or is stopped.</summary>
    void Play(Voice voice);
}
