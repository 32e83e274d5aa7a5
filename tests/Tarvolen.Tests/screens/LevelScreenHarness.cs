using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

/// <summary>The base of tests that work the screens of a running level with the mouse or a gamepad.</summary>
public abstract class LevelScreenHarness : RoomHarness
{
    private static readonly string[] room = [". . ^ . .", ". . p . .", ". . . . .", ". . . . .", ". . @ . ."];

    protected void PlayRooms(int count, Action<GameData>? changeData = null)
    {
        Play(changeData, [.. Enumerable.Repeat(room, count)]);
        StepUntil(() => Scenes.FindAll<LoadingGraphics>().Count == 0);
    }
}
