/*
 * Init records each fragment's parent and pose, Explode detaches the fragments and pushes them
 * away from an epicenter, and Restore uses the records to rebuild the object. Init has to run
 * first, while the fragments still hang under fracturedObject, because that is where it finds
 * them. After an explosion, isExploded blocks a second one until Restore or Init resets it.
 */
namespace Tarvolen;

/// <summary>Swaps a solid object for fragments that fly apart and shrink away, and can put it together again.</summary>
public sealed class FracturedExplosion
{
    internal Entity solidObject = null!;
    internal Entity fracturedObject = null!;
    internal float force;
    internal float scaleDuration;
    internal float scaleDelay;
    internal Ease.Type scaleEasing;

    private readonly List<FractureData> fractures = [];
    private readonly List<TweenCase> shrinkCases = [];
    private TweenCase? explodeTweenCase;
    private bool isExploded;

    public void Init()
    {
        fractures.Clear();
        foreach (Transform piece in fracturedObject.Transform.Children)
            fractures.Add(new FractureData(piece.Parent, piece.Entity.Require<RigidBody>(), piece.LocalPosition, piece.LocalEulerAngles));
        SetExploded(false);
    }

    public void Explode(SimpleCallback? callback = null) => Explode(solidObject.Transform.Position, callback);

    public void Explode(Vector3 epicenter, SimpleCallback? callback = null)
    {
        if (isExploded)
            return;

        SetExploded(true);
        // Walks the recorded list, not the children of fracturedObject, because each pass takes a
        // fragment out of that hierarchy.
        foreach (FractureData fracture in fractures)
        {
            Transform piece = fracture.rb.Transform;
            piece.SetParent(null);
            // Normalizing drops the distance, so near and far fragments get the same push in
            // different directions.
            fracture.rb.AddForce((piece.Position - epicenter).Normalized() * force);
            shrinkCases.Add(piece.DOScale(0, scaleDuration, scaleDelay).SetEasing(scaleEasing));
        }

        // With a delay of 1 and a duration of 0.5 the callback comes at 1.5, as the shrinking
        // ends.
        if (callback is not null)
            explodeTweenCase = Tween.DelayedCall(scaleDelay + scaleDuration, callback);
    }

    public void Restore()
    {
        // Tweens go first: one still running would keep shrinking a fragment after its scale is
        // put back to one.
        shrinkCases.ForEach(shrink => shrink.KillActive());
        shrinkCases.Clear();
        explodeTweenCase.KillActive();
        foreach (FractureData fracture in fractures)
        {
            Transform piece = fracture.rb.Transform;
            fracture.rb.Velocity = Vector3.Zero;
            // The parent comes before the pose, since the recorded position and angles are
            // relative to it.
            piece.SetParent(fracture.parent);
            piece.LocalPosition = fracture.localPos;
            piece.LocalEulerAngles = fracture.localRot;
            piece.LocalScale = Vector3.One;
        }

        SetExploded(false);
    }

    private void SetExploded(bool exploded)
    {
        isExploded = exploded;
        solidObject.SetActive(!exploded);
        fracturedObject.SetActive(exploded);
    }

    private sealed record FractureData(Transform? parent, RigidBody rb, Vector3 localPos, Vector3 localRot);
}
