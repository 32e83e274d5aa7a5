namespace Tarvolen.Varnholt;

/// <summary>The squash and spring with which a character or a gun greets a change.</summary>
internal static class Bounce
{
    private const float START_SCALE = 0.6f;
    private const float DURATION = 0.4f;

    public static void Play(Transform transform)
    {
        transform.LocalScale = new Vector3(START_SCALE);
        transform.DOScale(1, DURATION).SetEasing(Ease.Type.BackOut);
    }
}
