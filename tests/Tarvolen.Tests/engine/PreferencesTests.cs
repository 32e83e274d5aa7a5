namespace Tarvolen.Tests;

public sealed class PreferencesTests : Harness
{
    [Fact]
    public void KeysSurviveARestartAndADamagedFileStartsAfresh()
    {
        Preferences.SetInt("a", 1);
        Preferences.SetInt("b", 2);
        Restart();
        Assert.True(Preferences.HasKey("a") && Preferences.HasKey("b"));

        File.WriteAllText(Assert.Single(Directory.GetFiles(Host.DataFolder)), "{\"a\":");
        Assert.False(Preferences.HasKey("a"));
        Preferences.SetInt("c", 3);
        Assert.True(Preferences.HasKey("c"));
    }
}
