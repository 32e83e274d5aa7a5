namespace Tarvolen.Varnholt;

/// <summary>One room of the level in the strip at the top of the in-game screen.</summary>
public sealed class UIRoomIndicator : Component
{
    internal Entity roomCompleteIndicator = null!;

    public void Init() => roomCompleteIndicator.SetActive(false);

    public void SetAsReached() => roomCompleteIndicator.SetActive(true);
}
