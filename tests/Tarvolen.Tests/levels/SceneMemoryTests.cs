/*
 * Checks that a hero can be collected once its scene has been visited again, by holding it only
 * through a weak reference.
 */
using System.Runtime.CompilerServices;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class SceneMemoryTests : GameHarness
{
    [Theory]
    [InlineData(PlayScenes.MENU)]
    [InlineData(PlayScenes.GAME)]
    public void NothingHoldsOnToTheHeroOfAnEarlierVisit(string scene)
    {
        Boot();
        WeakReference hero = HeroOf(scene);
        // The second visit replaces the first hero, which the collection must then be able to
        // free.
        HeroOf(scene);

        GC.Collect();
        Assert.False(hero.IsAlive);
    }

    // Inlined, it could leave the hero on the test's own stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference HeroOf(string scene)
    {
        GoTo(scene);
        return new WeakReference(CharacterBehaviour.GetBehaviour());
    }
}
