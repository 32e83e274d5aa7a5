namespace Tarvolen.Playtest;

/// <summary>Something worth a picture, once it has been going on for <paramref name="Delay"/> seconds.</summary>
/// <param name="IsRequired">Whether a run that never shows it has failed.</param>
internal sealed record Moment(string Name, float Delay, Func<bool> IsHappening, bool IsRequired = true);
