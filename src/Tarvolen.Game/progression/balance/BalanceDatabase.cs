/*
 * Supplies BalanceController with its presets and two switches; presets may be null or empty and
 * in any order, as the controller sorts them.
 */
namespace Tarvolen.Varnholt;

/// <summary>The difficulty presets.</summary>
public sealed class BalanceDatabase
{
    internal bool ignoreDifficulty;
    internal bool showDebugText;
    internal DifficultySettings[]? difficultyPresets;

    public bool IgnoreDifficulty => ignoreDifficulty;
    public bool ShowDebugText => showDebugText;
    public DifficultySettings[]? DifficultyPresets => difficultyPresets;
}
