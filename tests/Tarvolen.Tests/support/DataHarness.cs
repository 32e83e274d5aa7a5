using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvolen.Content;

namespace Tarvolen.Tests;

/// <summary>The base of tests that put mistakes into the shipped data.</summary>
public abstract class DataHarness : Harness
{
    /// <summary>Loads a copy of the shipped data with one file changed, and fails on any mistake.</summary>
    protected void LoadAfter(string file, Action<JsonNode> change)
    {
        CopyAndChange(file, change);
        GameContent.Load(Host.DataFolder);
    }

    /// <summary>Loads a copy of the shipped data with one file changed.</summary>
    protected IReadOnlyList<string> MistakesAfter(string file, Action<JsonNode> change)
    {
        CopyAndChange(file, change);
        return Assert.Throws<DataException>(() => GameContent.Load(Host.DataFolder)).Mistakes;
    }

    private void CopyAndChange(string file, Action<JsonNode> change)
    {
        foreach (string shipped in Directory.GetFiles(GameContent.ShippedDataFolder, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(Host.DataFolder, Path.GetRelativePath(GameContent.ShippedDataFolder, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped, copy);
        }

        string path = Path.Combine(Host.DataFolder, file);
        JsonNode json = JsonNode.Parse(File.ReadAllText(path), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
        change(json);
        File.WriteAllText(path, json.ToJsonString());
    }
}
