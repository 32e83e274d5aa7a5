namespace Tarvolen;

/// <summary>A kind of money. The number is part of its save key, and the name is that of its inline sprite and its cloud.</summary>
public enum CurrencyType { Coins = 0 }
