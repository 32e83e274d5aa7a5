namespace Tarvolen.Varnholt;

/// <summary>A queued animation of a character's panel, and the pause that follows its start.</summary>
public sealed record CharacterDynamicAnimation(CharacterPanelUI CharacterPanel, float Delay, SimpleCallback OnAnimationStarted);
