namespace Tarvolen.LevelSystem;

/// <summary>A boss level's mark; only the strip's arrow shows when it is the current one.</summary>
public sealed class LevelPreviewBossBehaviour : LevelPreviewSimpleBehaviour;
