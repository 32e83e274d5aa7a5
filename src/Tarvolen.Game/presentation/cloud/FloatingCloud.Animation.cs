/*
 * Runs one cloud from burst to arrival. PlayAnimation takes icons from the pool and Scatter
 * spreads them around the source; each then hovers, is sent off by Fly and ends in Arrive. The
 * icons live under a fake target made in the constructor, so an instance must end either through
 * its last Arrive or through Clear, which both destroy it. Tweens go through Track so that Clear
 * can stop them at any stage.
 */
namespace Tarvolen;

public sealed partial class FloatingCloud
{
    /// <summary>One running cloud. It plays on unscaled time.</summary>
    public sealed class Animation(
        Data floatingCloudData, UIRect rectTransform, UIRect targetTransform, int elementsAmount, SimpleCallback? onCurrencyHittedTarget)
    {
        private const float FADE_IN_TIME = 0.2f;
        private const float SHORTEST_SCATTER = 0.6f;
        private const float LONGEST_SCATTER = 0.8f;
        private const float HOVER_TIME = 0.1f;
        private const float FLIGHT_TIME = 0.5f;
        private const float ARRIVAL_SCALE = 0.3f;
        private const float PULSE_SCALE = 1.2f;
        private const float PULSE_UP_TIME = 0.15f;
        private const float PULSE_DOWN_TIME = 0.1f;
        private const float FIRST_PITCH = 0.9f;
        private const float PITCH_STEP = 0.01f;

        /// <summary>
        /// Icons still on their way. Clear releases just these, as the ones that arrived are
        /// already back in the pool.
        /// </summary>
        private readonly List<UIRect> elementsList = [];
        private readonly TweenCaseCollection tweenCaseCollection = new();
        private readonly UIRect fakeTargetTransform = CreateFakeTarget(targetTransform);
        /// <summary>
        /// Icons landed so far. It picks the first arrival, raises the pitch and detects the last
        /// one.
        /// </summary>
        private int arrived;

        public void PlayAnimation()
        {
            if (floatingCloudData.AppearAudioClip is { } clip)
                AudioController.PlaySound(clip);
            for (int i = 0; i < elementsAmount; i++)
                Scatter(floatingCloudData.Pool.GetPooledObject()!);
        }

        /// <summary>Stops the cloud. Its icons go back to their pool first, or they would be destroyed with the fake target.</summary>
        public void Clear()
        {
            // Tweens stop before the icons are released, so that none goes on moving an icon the
            // pool may hand out again.
            tweenCaseCollection.Kill();
            foreach (UIRect icon in elementsList)
                Release(icon);
            elementsList.Clear();
            fakeTargetTransform.Entity.Destroy();
        }

        /// <summary>A stand-in for the target that neither moves nor pulses with it, and whose icons fly in front of every page.</summary>
        private static UIRect CreateFakeTarget(UIRect target)
        {
            var fake = UIRect.Create("Fake Target", target.Parent);
            // The fake sits beside the target under the same parent, and a layout there would
            // otherwise make room for it.
            fake.Entity.Add(new LayoutElement { IgnoresLayout = true });
            fake.Entity.Add(new Canvas { SortOrder = Overlay.SORT_ORDER - 1 });
            (fake.Position, fake.LocalScale, fake.LocalRotation) = (target.Position, target.LocalScale, target.LocalRotation);
            return fake;
        }

        private void Scatter(Entity element)
        {
            UIRect icon = element.Rect();
            // The parent comes first and the world position second, so the icon starts on the
            // source element whatever the fake target's own placement is.
            icon.SetParent(fakeTargetTransform, keepWorldPlacement: false);
            (icon.Position, icon.LocalRotation, icon.LocalScale) = (rectTransform.Position, Quaternion.Identity, Vector3.One);
            elementsList.Add(icon);

            Image image = element.Require<Image>();
            // A pooled icon is still opaque from its last flight, so it is made transparent before
            // it fades in.
            image.Color = Color.White with { A = 0 };
            Track(image.DOFade(1, FADE_IN_TIME, unscaledTime: true));

            // A random point within CloudRadius of the start. Flight times differ from icon to
            // icon, between 0.6 and 0.8 seconds, which also staggers the later arrivals.
            Vector2 spot = icon.AnchoredPosition + Rng.InsideUnitCircle * floatingCloudData.CloudRadius;
            Track(icon.DOAnchoredPosition(spot, Rng.Range(SHORTEST_SCATTER, LONGEST_SCATTER), unscaledTime: true))
                .SetEasing(Ease.Type.CubicOut)
                .OnComplete(() => Track(Tween.DelayedCall(HOVER_TIME, () => Fly(icon), unscaledTime: true)!));
        }

        private void Fly(UIRect icon)
        {
            Track(icon.DOScale(ARRIVAL_SCALE, FLIGHT_TIME, unscaledTime: true)).SetEasing(Ease.Type.ExpoIn);
            // Zero is the fake target's own origin, so the icon heads for where the target stood
            // when the cloud was created.
            Track(icon.DOLocalMove(Vector3.Zero, FLIGHT_TIME, unscaledTime: true)).SetEasing(Ease.Type.SineIn).OnComplete(() => Arrive(icon));
        }

        private void Arrive(UIRect icon)
        {
            // Tested before the counter goes up, so the callback runs once per cloud, on the first
            // landing.
            if (arrived == 0)
                Log.Guard(() => onCurrencyHittedTarget?.Invoke());
            // The pitch climbs with each landing: 0.9 for the first, 0.91 for the second, 1.0 for
            // the eleventh.
            if (floatingCloudData.CollectAudioClip is { } clip)
                AudioController.PlaySound(clip, 1, FIRST_PITCH + arrived * PITCH_STEP);
            Track(targetTransform.DOScale(PULSE_SCALE, PULSE_UP_TIME, unscaledTime: true))
                .OnComplete(() => Track(targetTransform.DOScale(1, PULSE_DOWN_TIME, unscaledTime: true)));

            // Taken off the list before its release, or a later Clear would release an icon that
            // another cloud may be using by then.
            elementsList.Remove(icon);
            Release(icon);
            // With five icons the fifth landing brings the count to 5 and ends the cloud. The last
            // icon has already left the fake target, so it is not destroyed with it.
            if (++arrived == elementsAmount)
            {
                OnAnimationFinished(this);
                fakeTargetTransform.Entity.Destroy();
            }
        }

        private void Release(UIRect icon)
        {
            icon.Entity.SetActive(false);
            icon.SetParent(floatingCloudData.Pool.ObjectsContainer, keepWorldPlacement: false);
        }

        private TweenCase Track(TweenCase tween)
        {
            tweenCaseCollection.AddTween(tween);
            return tween;
        }
    }
}
