namespace Tarvolen;

/// <summary>Something that shows itself only while the player is near; see <see cref="DistanceToggle"/>.</summary>
public interface IDistanceToggle
{
    bool IsShowing { get; }

    bool IsVisible { get; }

    float ShowingDistance { get; }

    Vector3 DistancePointPosition { get; }

    void PlayerEnteredZone();

    void PlayerLeavedZone();
}
