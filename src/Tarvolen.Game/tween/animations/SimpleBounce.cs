namespace Tarvolen;

/// <summary>A scale bounce that starts afresh each time.</summary>
public sealed class SimpleBounce : CurveBounce
{
    public void Bounce(SimpleCallback? onComplete = null)
    {
        bounceCase.KillActive();
        PlayFrom(0).OnComplete(onComplete);
    }
}
