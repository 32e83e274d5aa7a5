namespace Tarvolen;

/// <summary>The art that dresses the built-in provider's screens. Without any they are plain rectangles and text.</summary>
public sealed record AdDummyLook(Sprite? Button = null, Sprite? Picture = null, Func<string, float, Label>? StyleText = null);
