using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>A chest that offers a video while the player is near, and opens once it has been watched.</summary>
public sealed class RewardedChestBehavior : AbstractChestBehavior
{
    private static readonly int IS_OPEN_HASH = Animator.Hash("IsOpen");

    internal Animator rvAnimator = null!;
    internal Button rvButton = null!;
    internal Transform adHolder = null!;
    internal Canvas? adCanvas;
    internal UIGamepadButton gamepadButton = null!;

    private bool isOffered;
    private bool isVideoRunning;

    public override void Init(List<DropData> drop)
    {
        base.Init(drop);
        rvAnimator.Transform.LocalScale = Vector3.Zero;
        isRewarded = true;
    }

    public override void ChestApproached()
    {
        if (opened)
            return;

        animatorRef.SetTrigger(SHAKE_HASH);
        ShowOffer(true);
    }

    public override void ChestLeft()
    {
        if (opened)
            return;

        animatorRef.SetTrigger(IDLE_HASH);
        ShowOffer(false);
    }

    public void OnButtonClick()
    {
        // One press can arrive by more than one route (the mouse and the joystick's pointer), and must ask only once.
        if (!isOffered || isVideoRunning)
            return;

        // A button in the world also gets the clicks that are meant for the pause panel or the game-over page in front of it.
        if (Clock.TimeScale == 0 || !LevelController.IsGameplayActive)
            return;

        isVideoRunning = true;
        AdsManager.ShowRewardBasedVideo(OnVideoEnded, showErrorMessage: true);
    }

    protected override void OnCreate()
    {
        rvButton.Clicked += OnButtonClick;
        adHolder.LocalScale = Vector3.Zero;
        gamepadButton.SetFocus(false);
    }

    protected override void OnAfterFrame()
    {
        if (adCanvas.Exists() && CameraController.MainCamera.Exists())
            adCanvas.Transform.Forward = CameraController.MainCamera.Transform.Forward;
    }

    private void OnVideoEnded(bool isWatched)
    {
        isVideoRunning = false;

        // The room may have gone while the video ran.
        if (!isWatched || !IsActiveAndEnabled)
            return;

        Open();
        ShowOffer(false);
    }

    private void ShowOffer(bool isShown)
    {
        isOffered = isShown;
        rvAnimator.SetBool(IS_OPEN_HASH, isShown);
        gamepadButton.SetFocus(isShown);
    }
}
