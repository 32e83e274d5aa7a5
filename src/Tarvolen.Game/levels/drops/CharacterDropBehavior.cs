/*
 * Gives the player the look and stats of a stored character at a stored level. SetCharacterData
 * must supply both before the pickup is paid.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>A character that the player becomes for the rest of the level.</summary>
public sealed class CharacterDropBehavior : BaseDropBehavior
{
    private CharacterData? character;
    private int characterLevel;

    public void SetCharacterData(CharacterData? character, int characterLevel)
    {
        // A null character leaves the fields unchanged; if none was ever set, ApplyReward does
        // nothing.
        if (character is null)
        {
            Log.Error("Character data is null!");
            return;
        }

        this.character = character;
        this.characterLevel = characterLevel;
    }

    public override void ApplyReward(bool autoReward = false)
    {
        if (character is null || Player is not { } player)
            return;

        player.SetGraphics(character.GetStage(characterLevel).Prefab, false, false);
        player.SetStats(character.GetUpgrade(characterLevel).Stats);
    }
}
