/*
 * Creating an inspector is enough to set it going, since the constructor subscribes it to the
 * run's Stepped event. Each step checks the balance and the hero. The walk through the scene,
 * which looks for broken positions and fills Reached, happens only when the frame count divides by
 * ten.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Logs an error when the game is in a state that must never be, and keeps a list of where it has been.</summary>
internal sealed class Inspector
{
    private const int FRAMES_PER_SURVEY = 10;

    private readonly GameRun game;

    public Inspector(GameRun game)
    {
        this.game = game;
        game.Stepped += Inspect;
    }

    public SortedSet<string> Reached { get; } = [];

    private void Inspect()
    {
        if (CurrencyController.Get(CurrencyType.Coins) is < 0 and int coins)
            Log.Error($"The balance is {coins}.");
        if (CharacterBehaviour.GetBehaviour() is { } hero && hero.Exists() && IsOffTheMesh(hero))
            Log.Error($"The hero is off the mesh, at {hero.Transform.Position}.");
        if (game.Frames % FRAMES_PER_SURVEY != 0)
            return;

        foreach (Transform root in Scenes.Roots)
            Survey(root);
        Note(Clock.TimeScale == 0, "pause");
        Note(Menus.Ads is { interstitialObject.IsActive: true }, "interstitial");
        Note(Menus.Ads is { rewardedVideoObject.IsActive: true }, "video");
    }

    /// <summary>Only the walk out through the gate may leave the mesh.</summary>
    private static bool IsOffTheMesh(CharacterBehaviour hero) =>
        hero is { IsActive: true, IsWalkingOut: false } && NavMeshController.IsNavMeshCalculated && !Navigation.Mesh!.Contains(hero.Transform.Position);

    private void Survey(Transform transform)
    {
        // An inactive entity ends the descent, so nothing beneath it is checked or noted.
        if (!transform.Entity.IsActive)
            return;

        // One squared length tests all three coordinates, as a NaN or an infinity in any of them
        // carries into the sum.
        if (!float.IsFinite(transform.Position.LengthSquared()))
            Log.Error($"\"{transform.Entity}\" is at {transform.Position}.");
        // The name comes from the runtime type, so each subclass of enemy or chest is listed under
        // its own.
        foreach (Component component in transform.Entity.Components)
            Note(component is UIPage { IsPageDisplayed: true } or BaseEnemyBehavior or AbstractChestBehavior or TutorialLabelBehaviour, component.GetType().Name);
        foreach (Transform child in transform.Children)
            Survey(child);
    }

    private void Note(bool isReached, string what)
    {
        if (isReached)
            Reached.Add(what);
    }
}
