/*
 * Shows the gate idle from Init, then opens it in OnExitActivated, which also arms the trigger
 * check in the base class. The player's next contact disarms it and ends the level. One activation
 * therefore gives one exit.
 */
namespace Tarvolen.LevelSystem;

/// <summary>An exit with doors that swing open.</summary>
public sealed class GateExitPointBehaviour : ExitPointBehaviour
{
    private const float RING_HEIGHT = 0.1f;
    private const float RING_SIZE = 4.5f;
    private const float RING_DURATION = 2;
    private const float DOOR_SOUND_DELAY = 0.15f;

    private static readonly int IDLE_HASH = Animator.Hash("Idle");
    private static readonly int OPEN_HASH = Animator.Hash("Open");

    internal Animator gatesAnimator = null!;

    public override void Init() => gatesAnimator.Play(IDLE_HASH);

    public override void OnExitActivated()
    {
        isExitActivated = true;
        gatesAnimator.Play(OPEN_HASH);
        RingEffectController.SpawnEffect(Transform.Position.SetY(RING_HEIGHT), RING_SIZE, RING_DURATION, Ease.Type.Linear);

        AudioController.PlaySound(AudioController.AudioClips.complete);
        Tween.DelayedCall(DOOR_SOUND_DELAY, static () => AudioController.PlaySound(AudioController.AudioClips.door));
    }

    public override void OnPlayerEnteredExit()
    {
        // Cleared before the level is told, because the trigger keeps reporting a player who
        // stands in it and would otherwise end the level repeatedly.
        isExitActivated = false;
        LevelController.OnPlayerExitLevel();
    }

    public override void Unload() { }
}
