namespace Tarvolen.Engine;

/// <summary>The authored part of an <see cref="Animator"/>. It holds no state, so any number of animators share one.</summary>
public sealed record AnimatorController(AnimatorParameter[] Parameters, params AnimatorLayer[] Layers)
{
    /// <summary>A controller that only plays one clip.</summary>
    public static AnimatorController Playing(AnimationClip clip) => new([], new AnimatorLayer("Base", [new AnimatorState(clip.Name, clip)]));
}
