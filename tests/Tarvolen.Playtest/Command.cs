namespace Tarvolen.Playtest;

/// <summary>Something the playtest can be asked to do.</summary>
/// <param name="Run">Does it, and tells whether the game passed.</param>
internal sealed record Command(string Name, string Usage, Func<Arguments, bool> Run);
