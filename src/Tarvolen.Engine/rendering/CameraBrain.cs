namespace Tarvolen.Engine;

/// <summary>While enabled, puts the main camera on its entity where the virtual camera with the highest priority is.</summary>
public sealed class CameraBrain : Component
{
    internal static void DriveMainCamera()
    {
        if (Camera.Main is not { } camera || camera.Entity.Get<CameraBrain>() is not { IsActiveAndEnabled: true })
            return;

        VirtualCamera? chosen = null;
        foreach (VirtualCamera candidate in VirtualCamera.Active)
        {
            candidate.Track(camera);
            if (chosen is null || candidate.Priority > chosen.Priority)
                chosen = candidate;
        }

        chosen?.Drive(camera);
    }
}
