namespace Tarvolen.Varnholt;

/// <summary>A snapshot of an animator's parameters and layer weights, to carry them over to another.</summary>
public sealed class AnimatorParameters
{
    private readonly Dictionary<int, float> floatParameters = [];
    private readonly Dictionary<int, int> intParameters = [];
    private readonly Dictionary<int, bool> boolParameters = [];
    private readonly List<int> triggerParameters = [];
    private readonly float[] layerWeights;

    public AnimatorParameters(Animator animator)
    {
        foreach (AnimatorParameter parameter in animator.Parameters)
        {
            int hash = parameter.Hash;
            switch (parameter.Kind)
            {
                case ParameterKind.Float: floatParameters[hash] = animator.GetFloat(hash); break;
                case ParameterKind.Int: intParameters[hash] = animator.GetInt(hash); break;
                case ParameterKind.Bool: boolParameters[hash] = animator.GetBool(hash); break;
                case ParameterKind.Trigger when animator.IsTriggerSet(hash): triggerParameters.Add(hash); break;
            }
        }

        // A loop rather than a query over a range: the query's code for numbers is compiled where it is first used, which
        // is when a hero changes its look in front of the player.
        layerWeights = new float[animator.LayerCount];
        for (int layer = 0; layer < layerWeights.Length; layer++)
            layerWeights[layer] = animator.GetLayerWeight(layer);
    }

    public void ApplyTo(Animator animator)
    {
        foreach ((int hash, float value) in floatParameters)
            animator.SetFloat(hash, value);
        foreach ((int hash, int value) in intParameters)
            animator.SetInt(hash, value);
        foreach ((int hash, bool value) in boolParameters)
            animator.SetBool(hash, value);
        foreach (int hash in triggerParameters)
            animator.SetTrigger(hash);
        for (int layer = 0; layer < layerWeights.Length; layer++)
            animator.SetLayerWeight(layer, layerWeights[layer]);
    }
}
