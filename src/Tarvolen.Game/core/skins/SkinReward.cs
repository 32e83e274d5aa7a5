namespace Tarvolen;

/// <summary>Unlocks a skin and selects it.</summary>
public sealed class SkinReward : Reward
{
    internal string skinID = "";
    internal bool disableIfSkinIsUnlocked;

    // Looked up at each use: the offer asks for the disable state on its creation, before this component has started.
    private static SkinController? SkinsController => SkinController.Instance;

    public override void ApplyReward() => SkinsController?.UnlockSkin(skinID, select: true);

    public override bool CheckDisableState() => disableIfSkinIsUnlocked && SkinsController?.IsSkinUnlocked(skinID) == true;

    protected override void OnEnable() => SkinController.SkinUnlocked += OnSkinUnlocked;

    protected override void OnDisable() => SkinController.SkinUnlocked -= OnSkinUnlocked;

    private void OnSkinUnlocked(ISkinData skinData)
    {
        if (disableIfSkinIsUnlocked && skinData.ID == skinID)
            Entity.SetActive(false);
    }
}
