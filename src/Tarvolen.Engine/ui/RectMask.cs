namespace Tarvolen.Engine;

/// <summary>Cuts what is drawn on and below its entity, and what the pointer can hit there, to its rectangle. For screen canvases.</summary>
public sealed class RectMask : Component;
