/*
 * Checks how JSON data files become objects and how their mistakes are reported. Write puts a file
 * into the host's data folder; Read writes thing.json, loads it into Thing and calls Finish, which
 * throws the collected mistakes as one DataException. The last two tests add the game's own rules
 * to the reader and load module settings instead. Rules have to be added before the read, and
 * their mistakes come out at Finish.
 */
using Tarvolen.Content;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class DataReaderTests : Harness
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so neither files read nor mistakes
    /// found carry over in the reader.
    /// </summary>
    private readonly DataReader reader;

    public DataReaderTests()
    {
        reader = new DataReader(Host.DataFolder);
        // A part without a size keeps the field's 0 and so breaks this rule, rather than being
        // reported as missing.
        reader.Rule<Part>((part, place) => place["size"].Require(part.size > 0, "must be positive"));
        // Turns a list of strings into a Drawing as wide as its first row. An empty list makes
        // rows[0] throw, which the reader has to report as "cannot be used".
        reader.Expand<string[], Drawing>((rows, _) => new Drawing(rows[0].Length));
    }

    [Fact]
    public void ValuesAssetsSubclassesExpansionsAndOtherFilesAreRead()
    {
        Write("part.json", """{ "size": 4 }""");

        Thing thing = Read("""
            {
              // A comment.
              "name": "a", "easing": "BackOut", "place": [1, 2, 3], "tint": "#FF000080", "damage": [3, 5], "speed": 2,
              "curve": [[0, 0], [1, 4]], "icon": "Icons.Coin", "parts": ["part.json", "part.json"], "legend": { "#": 1 },
              "modules": [null, { "$type": "SaveInitModule", "autoSaveDelay": 7 }], "drawing": ["###"]
            }
            """);

        // The last two digits of the tint are its alpha: 0x80 is 128 of 255.
        Assert.Equal((Ease.Type.BackOut, new Vector3(1, 2, 3), Color.Hex(0xFF0000, 128 / 255f)), (thing.easing, thing.place, thing.tint));
        // A single number fills both ends of a range, so speed 2 reads as (2.0, 2.0). The curve
        // runs from 0 to 4 and gives 2 halfway.
        Assert.Equal("(3, 5) (2.0, 2.0) 2 1 3", $"{thing.damage} {thing.speed} {thing.curve!.Evaluate(0.5f)} {thing.legend['#']} {thing.drawing!.Width}");
        Assert.Same(Icons.Coin, thing.icon);
        // A file named twice is read into one shared object, so a change to one part would show in
        // the other.
        Assert.Same(thing.parts[0], thing.parts[1]);
        Assert.Equal(7, Assert.IsType<SaveInitModule>(thing.modules[1]).autoSaveDelay);
    }

    [Theory]
    [InlineData("\n\"easing\" 1", "thing.json: line 2: ")]
    [InlineData("\"name\": \"b\"", "thing.json: name: is given twice")]
    [InlineData("\"legend\": { \"#\": 1, \"#\": 2 }", "thing.json: legend.#: is given twice")]
    [InlineData("\"nmae\": 1", "thing.json: nmae: Thing has no such field")]
    [InlineData("\"easing\": 3", "thing.json: easing: expected one of Linear, QuadIn")]
    [InlineData("\"place\": [1, 2]", "thing.json: place: expected [x, y, z]")]
    [InlineData("\"tint\": \"#12345\"", "thing.json: tint: expected \"#RRGGBB\"")]
    [InlineData("\"damage\": [1.5, 2]", "thing.json: damage: expected a whole number, or a list of two")]
    [InlineData("\"curve\": [[1, 0], [0, 1]]", "thing.json: curve: expected keys in time order")]
    [InlineData("\"icon\": \"Icons.Cion\"", "thing.json: icon: there is no Sprite named \"Icons.Cion\"")]
    [InlineData("\"icon\": \"UiColors.Red\"", "thing.json: icon: there is no Sprite named")]
    [InlineData("\"icon\": {}", "thing.json: icon: expected the name of a Sprite")]
    [InlineData("\"parts\": [null]", "thing.json: parts[0]: cannot be null")]
    [InlineData("\"parts\": [\"gone.json\"]", "thing.json: parts[0]: cannot be read")]
    [InlineData("\"parts\": [\"thing.json\"]", "thing.json: parts[0]: \"thing.json\" includes itself")]
    [InlineData("\"parts\": [{ \"size\": 1 }, {}]", "thing.json: parts[1].size: must be positive")]
    [InlineData("\"modules\": [{ \"$type\": \"Pool\" }]", "thing.json: modules[0]: \"$type\" must name a kind of InitModule")]
    [InlineData("\"drawing\": []", "thing.json: drawing: cannot be used")]
    public void AMistakeIsOneLineThatNamesItsFileAndPlace(string field, string mistake) =>
        Assert.StartsWith(mistake, Assert.Single(Assert.Throws<DataException>(() => Read($"{{ \"name\": \"a\", {field} }}")).Mistakes));

    [Fact]
    public void EveryMistakeIsReportedAtOnce()
    {
        Write("part.json", """{ "size": "big" }""");

        // Reading goes on past a mistake, even one in an included file, which is listed under that
        // file's own name. The missing name comes last, though nothing follows it in the JSON.
        Assert.Equal(
            ["part.json: size: expected a whole number", "thing.json: legend: expected an object", "thing.json: name: is missing"],
            Assert.Throws<DataException>(() => Read("""{ "parts": ["part.json"], "legend": [] }""")).Mistakes);
    }

    [Fact]
    public void AModuleThatReadsTheSaveTooEarlyBreaksARule()
    {
        Write("modules.json", """{ "modules": [{ "$type": "CurrencyInitModule", "currenciesDatabase": {} }, { "$type": "SaveInitModule" }] }""");
        CoreRules.AddTo(reader);
        reader.Read<ProjectInitSettings>("modules.json");

        // Read has accepted the file, as each value is well formed; the faults lie in what the
        // modules need from one another.
        string mistakes = Assert.Throws<DataException>(reader.Finish).Message;

        Assert.Contains("modules.json: modules[0].currenciesDatabase: Coins must be listed exactly once", mistakes);
        Assert.Contains("modules.json: the module \"Tween\" is missing", mistakes);
        Assert.Contains("\"Currencies\" reads the save, so it must come after", mistakes);
    }

    [Fact]
    public void ANameThatTheCodeAsksForMustBeWhereItIsAskedFor()
    {
        // Gives the game scene every name except one effect, so that exactly one mistake is
        // expected there.
        IEnumerable<string> GameNames(NameRegistry registry) => registry == NameRegistry.Effect
            ? Effects.Names.Where(name => name != BossBomberBehaviour.PARTICLE_DEATH_FALL.Name)
            : FloatingTexts.Names;
        Write("modules.json", """{ "modules": [{ "$type": "TweenInitModule" }] }""");
        NameRules.AddTo(reader);
        reader.Read<ProjectInitSettings>("modules.json");

        // The menu offers no names at all, yet just two are reported for it: what a scene must
        // have depends on the scene.
        IReadOnlyList<string> mistakes = Assert.Throws<DataException>(() => NameRules.CheckScenes((PlayScenes.GAME, GameNames), (PlayScenes.MENU, _ => []))).Mistakes;

        Assert.Equal(
            [
                "the scene \"Game\": there is no effect \"Boss Death Fall\", which BossBomberBehaviour.PARTICLE_DEATH_FALL asks for",
                "the scene \"Menu\": there is no effect \"Gun Upgrade\", which BaseGunBehavior.PARTICLE_UPGRADE asks for",
                "the scene \"Menu\": there is no effect \"Upgrade\", which BaseCharacterGraphics.PARTICLE_UPGRADE asks for",
            ],
            mistakes.Order());
        // The easing belongs to the data and not to a scene, so it is Finish that reports it and
        // not CheckScenes.
        Assert.Contains("modules.json: modules[0].customEasingFunctions: the easing \"BackOutLight\" is missing, which Ease.BACK_OUT_LIGHT asks for",
            Assert.Throws<DataException>(reader.Finish).Mistakes);
    }

    private void Write(string file, string json) => File.WriteAllText(Path.Combine(Host.DataFolder, file), json);

    /// <summary>
    /// Overwrites thing.json on each call. Finish throws if anything was wrong, so a Thing is
    /// returned only when no mistake was found.
    /// </summary>
    private Thing Read(string json)
    {
        Write("thing.json", json);
        Thing thing = reader.Read<Thing>("thing.json");
        reader.Finish();
        return thing;
    }

    private sealed record Drawing(int Width);

    private sealed class Part
    {
        internal int size = 0;
    }

    /// <summary>
    /// The declarations steer the reader: name has no usable default and must be given, while the
    /// other fields may be left out. A null is allowed among the modules, whose element type is
    /// nullable, but not among the parts.
    /// </summary>
    private sealed class Thing
    {
        internal string name = null!;
        internal Ease.Type easing = default;
        internal Vector3 place = default;
        internal Color tint = default;
        internal DuoInt damage = DuoInt.Zero;
        internal DuoFloat speed = DuoFloat.Zero;
        internal Curve? curve = null;
        internal Sprite? icon = null;
        internal Drawing? drawing = null;
        internal List<Part> parts = [];
        internal InitModule?[] modules = [];
        internal Dictionary<char, int> legend = [];
    }
}
