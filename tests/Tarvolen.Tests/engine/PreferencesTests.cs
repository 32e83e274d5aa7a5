/*
 * Checks that preferences outlive a restart and that a file that can't be read as one flat object
 * of integers is dropped as a whole. The tests go behind the class to the file itself: one reads
 * what was written, the other plants damaged text before its first call to Preferences. Restart
 * comes from the harness and has to happen before the file is read.
 */
namespace Tarvolen.Tests;

public sealed class PreferencesTests : Harness
{
    private string FilePath => Path.Combine(Host.DataFolder, "preferences.json");

    /// <summary>The changes are written on a worker; the end of the game waits for them.</summary>
    [Fact]
    public void KeysSurviveARestartInAPlainJsonObject()
    {
        Preferences.SetInt("a", 1);
        Preferences.SetInt("b", -2);
        Restart();

        Assert.Equal("{\"a\":1,\"b\":-2}", File.ReadAllText(FilePath));
        Assert.True(Preferences.HasKey("a") && Preferences.HasKey("b"));
    }

    /// <summary>
    /// The last case starts with a valid object and has more text after it; even then key a must
    /// not be rescued from the first part.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\":1.5}")]
    [InlineData("{\"a\":\"1\"}")]
    [InlineData("{\"a\":1} {}")]
    public void ADamagedFileStartsAfresh(string damaged)
    {
        File.WriteAllText(FilePath, damaged);

        Assert.False(Preferences.HasKey("a"));
        // Damage must not leave the store unusable: new keys are taken, and setting one doesn't
        // bring the old ones back.
        Preferences.SetInt("c", 3);
        Assert.True(Preferences.HasKey("c"));
        Assert.False(Preferences.HasKey("a"));
    }
}
