namespace Tarvolen.Content;

/// <summary>Draws a mesh higher than its entity, however that is turned, to keep it out of the floor. The lift grows with the entity.</summary>
internal sealed class LiftedRenderer(float lift) : MeshRenderer
{
    protected override Matrix4x4 Placement => base.Placement * Matrix4x4.CreateTranslation(0, lift * Transform.LocalScale.Y, 0);
}
