namespace Tarvolen.Playtest;

/// <summary>The bot cannot get on with the game.</summary>
internal sealed class StuckException(string message) : Exception(message);
