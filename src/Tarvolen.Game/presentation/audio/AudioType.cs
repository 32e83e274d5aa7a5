namespace Tarvolen;

/// <summary>A volume channel. The numbers are stored in the save file.</summary>
public enum AudioType { Music = 0, Sound = 1 }
