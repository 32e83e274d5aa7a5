/*
 * Checks that skin choices survive a restart separately for each database, and that a skin reward
 * unlocks its skin and then hides its offer. Create builds a controller over two databases, hats
 * and capes, and must be called again after RestartServices to load the stored choices.
 */
namespace Tarvolen.Tests;

public sealed class SkinTests : ServiceHarness
{
    [Fact]
    public void EachDatabaseKeepsItsChoiceEvenWhenAnEarlierOneFallsBackToItsFirstSkin()
    {
        SkinController skins = Create(hats: ["cap", "crown"]);
        Assert.Equal(("cap", "red"), (skins.GetSelectedSkin<Hats>()!.ID, skins.GetSelectedSkin<Capes>()!.ID));
        skins.UnlockSkin("crown", select: true);
        skins.UnlockSkin("blue", select: true);

        RestartServices();
        // The chosen crown no longer exists, so hats fall back to their first skin, cap. The
        // choice of blue in the later database must not be reset along with it, and the unlocked
        // list leaves out the missing crown.
        skins = Create(hats: ["cap", "helmet"]);

        Assert.Equal(("cap", "blue"), (skins.GetSelectedSkin<Hats>()!.ID, skins.GetSelectedSkin<Capes>()!.ID));
        Assert.Equal(["cap"], skins.GetUnlockedSkins<Hats>().Select(skin => skin.ID));
        skins.SelectSkin("crown");
        ExpectError("There are no skin with id:'crown'");
    }

    [Fact]
    public void ASkinRewardUnlocksSelectsAndThenHidesItsOffer()
    {
        SkinController skins = Create(hats: ["cap", "crown"]);
        SkinReward reward = new Entity("Offer").Add(new SkinReward { skinID = "crown", disableIfSkinIsUnlocked = true });
        Assert.False(reward.CheckDisableState());

        reward.ApplyReward();

        // Applying the reward also switches off its entity, because disableIfSkinIsUnlocked is
        // set.
        Assert.Equal((true, true, false), (skins.IsSkinSelected("crown"), reward.CheckDisableState(), reward.Entity.IsActive));
    }

    /// <summary>
    /// Order matters: the first skin of each list is the one selected at the start, and hats come
    /// before capes.
    /// </summary>
    private static SkinController Create(string[] hats)
    {
        static Skin[] Named(string[] ids) => [.. ids.Select(id => new Skin { id = id })];

        var handler = new SkinsHandler { skinProviders = [new Hats { skins = Named(hats) }, new Capes { skins = Named(["red", "blue"]) }] };
        SkinController controller = new Entity("Skins").Add(new SkinController { handler = handler });
        controller.Init();
        return controller;
    }

    private sealed class Skin : AbstractSkinData;

    /// <summary>
    /// Each database needs its own type, since GetSelectedSkin and GetUnlockedSkins find it by type
    /// argument.
    /// </summary>
    private sealed class Hats : GenericSkinDatabase<Skin>;

    private sealed class Capes : GenericSkinDatabase<Skin>;
}
