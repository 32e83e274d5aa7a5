namespace Tarvolen.Playtest;

/// <summary>What kind of player the bot is.</summary>
/// <param name="WatchesAds">Whether it takes the offers that cost a video: revivals and rewarded chests.</param>
internal sealed record BotStyle(bool Upgrades = true, bool Dodges = true, bool WatchesAds = false);
