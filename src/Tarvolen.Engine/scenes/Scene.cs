namespace Tarvolen.Engine;

/// <summary>A scene of the game.</summary>
/// <param name="Name">The name it is loaded by.</param>
/// <param name="Build">Creates its entities, which wake together when it returns.</param>
/// <param name="Prepare">Slow work that touches no entity; a background load runs it on a worker thread first.</param>
public sealed record Scene(string Name, Action Build, Action? Prepare = null);
