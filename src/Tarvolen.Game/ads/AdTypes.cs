namespace Tarvolen;

/// <summary>Who serves a kind of ad. <see cref="Dummy"/> is built in and needs no network.</summary>
public enum AdProvider { Disable = 0, Dummy = 1, AdMob = 2, KorbelAdsLegacy = 3, LevelPlay = 4 }

/// <summary>The kinds of ad. Banners and interstitials are "forced": the player does not ask for them.</summary>
public enum AdType { Banner = 0, Interstitial = 1, RewardedVideo = 2 }

/// <summary>The edge of the screen that holds the banner.</summary>
public enum BannerPosition { Bottom = 0, Top = 1 }

/// <summary>Where a test device pretends to be when consent is asked for.</summary>
public enum DebugGeography { Disabled = 0, EEA = 1, NotEEA = 2 }

/// <summary>Whether the player must be offered privacy options.</summary>
public enum ConsentRequirementStatus { Unknown = 0, NotRequired = 1, Required = 2 }

/// <summary>The player's answer to a tracking prompt.</summary>
public enum AuthorizationTrackingStatus { NOT_DETERMINED = 0, RESTRICTED = 1, DENIED = 2, AUTHORIZED = 3 }
