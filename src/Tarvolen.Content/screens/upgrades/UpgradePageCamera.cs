using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>Lowers the menu's camera while an upgrade page is up, so that the hero stands above the page instead of behind it.</summary>
internal sealed class UpgradePageCamera : Component
{
    private const float DROP = 1.4f;
    private const float RATE = 10;

    private Vector3 home;

    protected override void OnCreate() => home = Transform.Position;

    protected override void OnAfterFrame()
    {
        bool isCovered = UIController.IsDisplayed<UIWeaponPage>() || UIController.IsDisplayed<UICharactersPanel>();
        Transform.Position = Maths.Lerp(Transform.Position, isCovered ? home - Transform.Up * DROP : home, RATE * Clock.DeltaTime);
    }
}
