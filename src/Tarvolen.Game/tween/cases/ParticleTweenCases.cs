/*
 * Waits with an ENDLESS duration, since WaitUntil itself calls Complete in the first step that
 * finds the particle system no longer alive.
 */
namespace Tarvolen;

/// <summary>The wait for a particle system's last particle.</summary>
public static class ParticleTweenCases
{
    public static TweenCase WaitForEnd(this ParticleSystem target,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Wait(target).Run(TweenCase.ENDLESS, delay, unscaledTime, updateMethod);

    public sealed class Wait(ParticleSystem target) : SystemTweenCases.WaitUntil
    {
        protected override bool IsOver => !target.IsAlive;

        /// <summary>
        /// WaitUntil holds no target, so its existence has to be checked here.
        /// </summary>
        public override bool Validate() => target.Exists();
    }
}
