namespace Tarvolen;

/// <summary>The phase that advances a tween: each frame, each physics step, or after each frame.</summary>
public enum UpdateMethod { Update = 0, FixedUpdate = 1, LateUpdate = 2 }
