/*
 * Checks that the validation of the weapon, character and experience tables catches bad values.
 * Each case changes one field of one JSON file, runs the harness's check over the changed data and
 * looks for a given message among the reported mistakes. The expected text is a fragment, so it
 * can leave out the file name, and other mistakes may be reported beside it.
 */
using System.Text.Json.Nodes;

namespace Tarvolen.Tests;

/// <summary>
/// Each value is parsed as JSON, so a string needs its own quotes inside the literal. Assigning a
/// field that does not exist adds it, which is how the unknown field cases work. For example, row 2
/// with bulletsPerShot 0 sets levels[2].bulletsPerShot, and the message must name that same path.
/// </summary>
public sealed class ProgressionDataTests : DataHarness
{
    // The number is a row of the "levels" table, or -1 for a field of the file itself.
    [Theory]
    [InlineData("weapons/minigun.json", 0, "price", "5", "a first weapon that costs 0 cards")]
    [InlineData("weapons/minigun.json", 0, "keyUpgradeNumber", "-1", "no weapon has the key upgrade 0")]
    [InlineData("weapons/minigun.json", 2, "bulletsPerShot", "0", "weapons/minigun.json: levels[2].bulletsPerShot: must be from 1 to 20")]
    [InlineData("weapons/shotgun.json", 0, "bulletsPerShot", "[6, 5]", "levels[0].bulletsPerShot: must be from 1 to 20, lowest first")]
    [InlineData("weapons/shotgun.json", -1, "spread", "999", "weapons/shotgun.json: spread: must be from 0 to 90 degrees")]
    [InlineData("weapons/shotgun.json", 0, "weaponPrefab", "\"GunTemplates.Any\"", "levels[0].weaponPrefab: WeaponUpgrade has no such field")]
    [InlineData("weapons/shotgun.json", 3, "fireRate", "0", "weapons/shotgun.json: levels[3].fireRate: must be above 0")]
    [InlineData("weapons/shotgun.json", -1, "bulletSpeed", "[20, 90]", "could pass through an enemy")]
    [InlineData("weapons/lava.json", -1, "levels", "[]", "at least one level")]
    [InlineData("weapons/lava.json", -1, "id", "\"tesla\"", "the id \"tesla\" is used 2 times")]
    [InlineData("weapons/tesla.json", -1, "charges", "[]", "one for each look")]
    [InlineData("characters/ranger.json", 0, "stats", "{ \"health\": 200, \"keyUpgradeNumber\": -1 }", "no character has the key upgrade 0")]
    [InlineData("characters/cat.json", 1, "changeStage", "true", "only 3 looks")]
    [InlineData("characters/cat.json", 1, "stageIndex", "2", "levels[1].stageIndex: CharacterUpgrade has no such field")]
    [InlineData("experience.json", -1, "experienceData", "[]", "cannot be empty")]
    public void ABrokenTableIsRejected(string file, int row, string field, string value, string mistake) => Assert.Contains(
        MistakesAfter(file, json => (row < 0 ? json : json["levels"]![row]!)[field] = JsonNode.Parse(value)),
        line => line.Contains(mistake));
}
