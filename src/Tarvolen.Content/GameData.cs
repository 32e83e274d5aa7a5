namespace Tarvolen.Content;

/// <summary>Everything read from the data files. A file that another file names is reached through that one.</summary>
public sealed class GameData
{
    private GameData(DataReader reader)
    {
        EnemyAttacks = reader.Read<EnemyAttacks>("enemy-attacks.json");
        InitSettings = reader.Read<ProjectInitSettings>("modules.json");
    }

    public EnemyAttacks EnemyAttacks { get; }

    public ProjectInitSettings InitSettings { get; }

    internal static GameData Load(string folder)
    {
        var reader = new DataReader(folder);
        EnemyRules.AddTo(reader);
        CoreRules.AddTo(reader);
        ProgressionRules.AddTo(reader);

        var data = new GameData(reader);
        reader.Finish();
        return data;
    }
}
