/*
 * Plays the first level's tutorial from a new save: a label and an arrow mark the enemy, after the
 * kill the arrow turns to the gate, and leaving the room finishes it. StartCampaign starts the
 * modules anew, so a second call serves as a restart. Labels and Arrows search the scene afresh on
 * each use and count active entities only.
 */
using System.Runtime.CompilerServices;
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class TutorialTests : LevelHarness
{
    private static IEnumerable<TutorialLabelBehaviour> Labels => Scenes.FindAll<TutorialLabelBehaviour>().Where(label => label.Entity.IsActive);

    private static IEnumerable<LineRenderer> Arrows =>
        Scenes.FindAll<LineRenderer>().Where(line => line.Entity.IsActive && line.Entity.Name.Contains("Arrow"));

    private static bool CanPause => Find<UIGame>().PauseButton.Entity.IsActive;

    [Fact]
    public void NewSavePointsAtTheEnemyAndThenAtTheGateAndNeverAgain()
    {
        StartCampaign();
        BaseEnemyBehavior enemy = Assert.Single(ActiveRoom.Enemies);
        // Steps aside so that the arrow has to turn; straight ahead it could point the right way
        // by chance.
        Hero.SetPosition(Hero.Transform.Position + Vector3.UnitX * 2);
        Step(2);
        Assert.Equal("KILL THE ENEMY", Assert.Single(Labels).label.Text);
        AssertNear(enemy.Position + Vector3.UnitY * 3, Assert.Single(Labels).Transform.Position, 0.2f);
        AssertArrowPointsAt(enemy.Position);
        Assert.False(CanPause);

        KillAll();
        StepSeconds(0.6f);
        Assert.Empty(Labels);
        AssertArrowPointsAt(ActiveRoom.ExitPoints[0].Transform.Position);

        LeaveRoom();
        StepSeconds(0.6f);
        Assert.Empty(Arrows);
        Assert.True(CanPause);

        // The finished state has to be marked for saving, as the restart on the next line must
        // find it.
        SaveController.MarkAsSaveIsRequired();
        StartCampaign();
        Assert.Equal((0, 0), (Progress.WorldIndex, Progress.LevelIndex));
        Assert.Empty(Labels);
        Assert.Empty(Arrows);
        Assert.True(CanPause);
        ClearAndLeaveRoom();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void AttemptThatEndsEarlyLeavesNothingBehind(bool afterTheKill, bool unloadsTheLevel)
    {
        StartCampaign();
        if (afterTheKill)
            KillAll();

        // One way out loads another level over the running attempt. The other dies, replays and
        // then unloads the level, after checking that the replay shows the label and the arrow
        // anew.
        if (unloadsTheLevel)
        {
            Die();
            Replay();
            Assert.Single(Labels);
            KillAll();
            StepSeconds(0.6f);
            Assert.Single(Arrows);
            LevelController.UnloadLevel();
        }

        // A subscription that was left behind would finish the tutorial when another level's room is left.
        Progress.LevelIndex = 1;
        GoTo(PlayScenes.GAME);
        StepUntil(() => Hero.IsActive);
        ClearAndLeaveRoom();
        Assert.False(SaveController.GetSaveObject<TutorialBaseSave>("TUTORIAL:FirstLevel").isFinished);
    }

    [Fact]
    public void TheHeroWhoFinishedItIsNotKeptAfterItsVisit()
    {
        StartCampaign();
        WeakReference hero = FinishAndForget();
        GoTo(PlayScenes.MENU);
        GoTo(PlayScenes.GAME);

        GC.Collect();
        Assert.False(hero.IsAlive);
    }

    // Inlined, it could leave the hero on the test's own stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference FinishAndForget()
    {
        ClearAndLeaveRoom();
        Assert.True(SaveController.GetSaveObject<TutorialBaseSave>("TUTORIAL:FirstLevel").isFinished);
        return new WeakReference(Hero);
    }

    private static void AssertArrowPointsAt(Vector3 target)
    {
        // The arrow sits on the hero, and its forward must match the unit vector towards the
        // target, so the distance to the target plays no part.
        Transform arrow = Assert.Single(Arrows).Transform;
        AssertNear(Hero.Transform.Position, arrow.Position);
        AssertNear((target - arrow.Position).Normalized(), arrow.Forward, 0.02f);
    }

    private void StartCampaign()
    {
        StartModules();
        StepUntil(() => GameController.IsGameActive);
    }
}
