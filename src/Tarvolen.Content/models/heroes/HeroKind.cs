namespace Tarvolen.Content;

/// <summary>The looks that a hero can have.</summary>
public enum HeroKind { Ranger, Robot, Cat, Yeti }
