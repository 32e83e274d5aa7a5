namespace Tarvolen.Engine;

public enum ParameterKind { Float, Int, Bool, Trigger }

/// <summary>A named input of a controller. A trigger stays set until a transition uses it.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float StartValue = 0)
{
    public int Hash { get; } = Animator.Hash(Name);
}
