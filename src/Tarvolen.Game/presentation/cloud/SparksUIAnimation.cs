/*
 * Runs a routine that, after each random pause, puts a pooled spark on a free spot, where it
 * grows, shrinks and returns to the pool. A spot's active flag doubles as its busy mark: Show sets
 * it, and Finish clears it when the spark is done. OnStart creates the pool and marks the spots
 * free.
 */
namespace Tarvolen;

/// <summary>Makes sparks twinkle at random spots of a piece of UI, one at a time on each spot.</summary>
public sealed class SparksUIAnimation : Component
{
    private const float SHORTEST_PAUSE = 0.2f;
    private const float LONGEST_PAUSE = 0.5f;
    private const float SMALLEST_SCALE = 0.4f;
    private const float LARGEST_SCALE = 1.2f;
    private const float GROW_TIME = 0.5f;
    private const float SHRINK_TIME = 0.4f;

    internal Template sparkPrefab = null!;
    internal UIRect[] sparkPositions = [];

    private Pool? sparkPool;
    private Routine? sparksRoutine;

    public void StartAnimation()
    {
        // Ends an earlier routine first, so that repeated calls do not leave several running and
        // multiply the sparks.
        StopAnimation();
        if (sparkPositions.Length > 0)
            sparksRoutine = StartRoutine(Twinkle());
    }

    /// <summary>Sparks that are already showing play to their end.</summary>
    public void StopAnimation() => sparksRoutine?.Stop();

    protected override void OnStart()
    {
        sparkPool = new Pool(sparkPrefab, "UI Spark");
        // Inactive means free, so spots left active in the scene would not be chosen.
        foreach (UIRect position in sparkPositions)
            position.Entity.SetActive(false);
    }

    protected override void OnDestroy() => sparkPool.Destroy();

    private IEnumerator<Wait> Twinkle()
    {
        while (true)
        {
            float pause = Rng.Range(SHORTEST_PAUSE, LONGEST_PAUSE);
            // With three spots and one twinkling, two are left to choose from. When none is free
            // the round is skipped and tried again after the pause.
            UIRect[] free = Array.FindAll(sparkPositions, static position => !position.Entity.IsActive);
            // The pool is null until OnStart has run, so a routine started earlier just waits its
            // turn.
            if (free.Length > 0 && sparkPool?.GetPooledObject() is { } spark)
                Show(spark.Transform, free[Rng.Range(0, free.Length)]);
            yield return Wait.Seconds(pause);
        }
    }

    private static void Show(Transform spark, UIRect position)
    {
        // Marks the spot as taken, and makes the spark visible, since it becomes a child of the
        // spot.
        position.Entity.SetActive(true);
        spark.SetParent(position, keepWorldPlacement: false);
        (spark.LocalPosition, spark.LocalScale, spark.LocalRotation) = (Vector3.Zero, Vector3.Zero, Quaternion.Identity);
        // Growing and shrinking take 0.5 + 0.4 = 0.9 seconds, longer than the longest pause, so
        // sparks on different spots overlap.
        spark.DOScale(Rng.Range(SMALLEST_SCALE, LARGEST_SCALE), GROW_TIME).SetEasing(Ease.Type.CircOut)
            .OnComplete(() => spark.DOScale(0, SHRINK_TIME).SetEasing(Ease.Type.CircIn).OnComplete(Finish));

        void Finish()
        {
            // The spark is switched off and detached before its spot is freed, so the next spark
            // finds the spot empty.
            spark.Entity.SetActive(false);
            spark.SetParent(null, keepWorldPlacement: false);
            position.Entity.SetActive(false);
        }
    }
}
