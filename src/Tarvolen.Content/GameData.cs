/*
 * Builds the game's data in one pass: Load registers the rules on a single DataReader, the private
 * constructor reads four JSON files through it, and Finish closes the reading before the object is
 * handed out.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>Everything read from the data files. A file that another file names is reached through that one.</summary>
public sealed class GameData
{
    private GameData(DataReader reader)
    {
        EnemyAttacks = reader.Read<EnemyAttacks>("enemy-attacks.json");
        InitSettings = reader.Read<ProjectInitSettings>("modules.json");
        Store = reader.Read<StoreOffers>("store.json");
        Settings = reader.Read<GameSettings>("game.json");
    }

    public EnemyAttacks EnemyAttacks { get; }

    public ProjectInitSettings InitSettings { get; }

    public StoreOffers Store { get; }

    public GameSettings Settings { get; }

    internal static GameData Load(string folder)
    {
        var reader = new DataReader(folder);
        EnemyRules.AddTo(reader);
        CoreRules.AddTo(reader);
        NameRules.AddTo(reader);
        ServiceRules.AddTo(reader);
        reader.Rule<StoreOffers>(StoreOffers.Check);
        ProgressionRules.AddTo(reader);
        LevelRules.AddTo(reader);

        var data = new GameData(reader);
        // An exception here leaves Load without a result, so GameContent keeps whatever data it
        // held before.
        reader.Finish();
        return data;
    }
}
