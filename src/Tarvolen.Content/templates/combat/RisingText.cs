namespace Tarvolen.Content;

/// <summary>Floats a damage number upwards from the moment it appears, which makes room for the next one.</summary>
internal sealed class RisingText(float startHeight, float speed) : Component
{
    protected override void OnEnable() => Transform.LocalPosition = Vector3.UnitY * startHeight;

    protected override void OnFrame() => Transform.LocalPosition += Vector3.UnitY * speed * Clock.DeltaTime;
}
