namespace Tarvolen;

/// <summary>Names a tutorial, and with that its entry in the save.</summary>
public enum TutorialID { None = 0, FirstLevel = 1, CharacterUpgrade = 2, WeaponUpgrade = 3 }
