/*
 * Init checks the configured kinds, builds a pool for each accepted one and links it by the hash
 * of its name. The static spawn methods all lead to the overload that takes a hash and full
 * options, which finds the kind, places a pooled instance and activates its behaviour. They work
 * through the controller whose Init ran last. Unload returns the texts but keeps the pools, while
 * OnDestroy destroys the pools.
 */
namespace Tarvolen;

/// <summary>Spawns the scene's kinds of short-lived label in the world, by name.</summary>
public sealed class FloatingTextController : Component
{
    private static FloatingTextController floatingTextController = null!;

    internal FloatingTextCase[] floatingTextCases = [];

    private readonly Dictionary<int, FloatingTextCase> floatingTextLink = [];

    public void Init()
    {
        floatingTextController = this;
        floatingTextLink.Clear();

        // A kind that fails a check is logged and skipped, and the others still load. Of two kinds
        // with the same name, the earlier one in the array wins.
        foreach (FloatingTextCase textCase in floatingTextCases)
        {
            if (string.IsNullOrEmpty(textCase.Name))
            {
                Log.Error("[Floating Text]: Floating Text initialization failed. A unique name (ID) must be provided. " +
                    "Please ensure the 'name' field is not empty before proceeding.");
            }
            else if (textCase.FloatingTextBehavior is null)
            {
                Log.Error($"Floating Text ({textCase.Name}) initialization failed. No Floating Text Behavior linked. " +
                    "Please assign a valid Floating Text Behavior before proceeding.");
            }
            else if (floatingTextLink.ContainsKey(StringHash.Of(textCase.Name)))
            {
                Log.Error($"Floating Text ({textCase.Name}) initialization failed. The name is already used by another Floating Text.");
            }
            else
            {
                // The pool is built before the kind is linked, so whatever a spawn finds in the
                // link has a pool to draw from.
                textCase.Init();
                floatingTextLink.Add(StringHash.Of(textCase.Name), textCase);
            }
        }
    }

    public static FloatingTextBaseBehavior? SpawnFloatingText(string floatingTextName, Vector3 position) =>
        SpawnFloatingText(floatingTextName, "", position);

    public static FloatingTextBaseBehavior? SpawnFloatingText(int floatingTextNameHash, Vector3 position) =>
        SpawnFloatingText(floatingTextNameHash, "", position);

    /// <summary>
    /// Hashes the name on each call; a caller that spawns often can keep the hash and use the
    /// overload that takes it.
    /// </summary>
    public static FloatingTextBaseBehavior? SpawnFloatingText(
        string floatingTextName, string text, Vector3 position, Quaternion? rotation = null, float scaleMultiplier = 1, Color? color = null) =>
        SpawnFloatingText(StringHash.Of(floatingTextName), text, position, rotation, scaleMultiplier, color);

    /// <summary>Unturned and white unless told otherwise.</summary>
    /// <returns>Null when the scene has no such kind.</returns>
    public static FloatingTextBaseBehavior? SpawnFloatingText(
        int floatingTextNameHash, string text, Vector3 position, Quaternion? rotation = null, float scaleMultiplier = 1, Color? color = null)
    {
        // The static field is not cleared when a controller is destroyed, so Exists is asked as
        // well as the link.
        if (!floatingTextController.Exists() || !floatingTextController.floatingTextLink.TryGetValue(floatingTextNameHash, out FloatingTextCase? textCase))
            return null;

        Entity instance = textCase.FloatingTextPool.GetPooledObject()!;
        // Placed before Activate, because FloatingTextBehavior works out the end of its drift from
        // the position it has then.
        instance.Transform.SetPositionAndRotation(position, rotation ?? Quaternion.Identity);

        FloatingTextBaseBehavior behavior = instance.Require<FloatingTextBaseBehavior>();
        // What follows depends on the kind: the base behaviour reports completion inside this
        // call, before the caller has the instance, while FloatingTextBehavior does so when its
        // move ends.
        behavior.Activate(text, scaleMultiplier, color ?? Color.White);
        return behavior;
    }

    /// <summary>Takes every text back into its pool.</summary>
    public static void Unload()
    {
        // Needs a controller whose Init has run, and reaches only the kinds that Init accepted.
        foreach (FloatingTextCase textCase in floatingTextController.floatingTextLink.Values)
            textCase.FloatingTextPool.ReturnToPoolEverything(resetParent: true);
    }

    protected override void OnDestroy()
    {
        foreach (FloatingTextCase textCase in floatingTextCases)
            textCase.FloatingTextPool.Destroy();
    }
}
