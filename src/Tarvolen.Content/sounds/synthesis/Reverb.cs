using System.Runtime.CompilerServices;

namespace Tarvolen.Content;

/// <summary>A small hall: four damped delay lines that feed each other, behind two diffusers.</summary>
internal sealed class Reverb(float feedback)
{
    private const float DIFFUSION = 0.6f;
    private const float BRIGHTNESS = 0.45f;

    // Prime lengths, so that no two echoes keep falling together.
    private readonly float[][] diffusers = [new float[223], new float[557]];
    private readonly float[][] lines = [new float[1427], new float[1871], new float[2311], new float[2797]];
    private Vector4 damped;
    private int clock;

    /// <summary>Takes the next sample and gives the hall's answer, for the left and the right ear.</summary>
    /// <remarks>
    /// A tune's hall takes this for each of its millions of samples, in one loop, while the game loads. With the code
    /// compiled ahead of time the loop was most of a tune's making; compiled for the processor at hand when first called,
    /// it takes about a seventh of the time, and gives the same samples.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 Next(float input)
    {
        foreach (float[] diffuser in diffusers)
        {
            float delayed = Tap(diffuser);
            Tap(diffuser) = input + delayed * DIFFUSION;
            input = delayed - Tap(diffuser) * DIFFUSION;
        }

        damped = Vector4.Lerp(damped, new Vector4(Tap(lines[0]), Tap(lines[1]), Tap(lines[2]), Tap(lines[3])), BRIGHTNESS);
        Vector4 scattered = (damped - new Vector4(Vector4.Sum(damped) / 2)) * feedback;
        for (int i = 0; i < lines.Length; i++)
            Tap(lines[i]) = input + scattered[i];

        clock++;
        return new Vector2(damped.X - damped.Z, damped.Y - damped.W) / 2;
    }

    private ref float Tap(float[] line) => ref line[clock % line.Length];
}
