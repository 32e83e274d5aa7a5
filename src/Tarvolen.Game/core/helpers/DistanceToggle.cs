/*
 * Polls the distance between the player and each registered object, and calls an object only when
 * its visibility disagrees with that distance. Init must run before objects register, because it
 * empties the list. It starts one routine, which ends once isActive is false, whether through
 * Disable or Unload.
 */
namespace Tarvolen;

/// <summary>Tells registered objects when the player enters or leaves the zone around them.</summary>
public static class DistanceToggle
{
    private const int FRAMES_BETWEEN_CHECKS = 5;

    private static readonly List<IDistanceToggle> distanceToggles = [];
    private static bool isActive;
    private static Transform? playerTransform;
    private static Routine? updateRoutine;

    public static void Init(Transform player)
    {
        // Stops the routine of an earlier Init, so that two never check the same list.
        Unload();
        playerTransform = player;
        distanceToggles.Clear();
        // Set before the routine starts, since Watch ends at once if it finds the flag false.
        isActive = true;
        updateRoutine = Tween.InvokeCoroutine(Watch());
    }

    public static void AddObject(IDistanceToggle toggle) => distanceToggles.Add(toggle);

    public static void RemoveObject(IDistanceToggle toggle) => distanceToggles.Remove(toggle);

    /// <summary>
    /// Height is ignored, and a distance equal to ShowingDistance counts as inside. Without a
    /// player the answer is false.
    /// </summary>
    public static bool IsInRange(IDistanceToggle toggle) =>
        playerTransform is not null && (toggle.DistancePointPosition - playerTransform.Position).SetY(0).Length() <= toggle.ShowingDistance;

    public static void Enable() => isActive = true;

    /// <summary>Ends the checks for good unless <see cref="Enable"/> follows within the frame.</summary>
    public static void Disable() => isActive = false;

    public static void Unload()
    {
        Tween.StopCustomCoroutine(updateRoutine);
        isActive = false;
    }

    private static IEnumerator<Wait> Watch()
    {
        while (isActive)
        {
            // Checks fall on frame numbers that divide by five, such as 100 and 105, and the
            // frames between cost almost nothing.
            if (Clock.FrameCount % FRAMES_BETWEEN_CHECKS == 0)
                CheckZones();
            yield return Wait.NextFrame;
        }
    }

    private static void CheckZones()
    {
        // By index: an object may remove itself when it is told.
        for (int i = 0; i < distanceToggles.Count; i++)
        {
            IDistanceToggle toggle = distanceToggles[i];
            // An object must update its own IsVisible when told, or the next check tells it again.
            if (!toggle.IsShowing || toggle.IsVisible == IsInRange(toggle))
                continue;

            if (toggle.IsVisible)
                toggle.PlayerLeavedZone();
            else
                toggle.PlayerEnteredZone();
        }
    }
}
