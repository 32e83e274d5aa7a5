/*
 * Maps the three states of a level onto three images through Show. Activate gives the open circle
 * with the selection, Complete the open circle alone, and Lock the locked circle alone.
 */
namespace Tarvolen.LevelSystem;

/// <summary>An ordinary level's mark: a circle that is open, selected or locked.</summary>
public sealed class LevelPreviewDefaultBehaviour : LevelPreviewBaseBehaviour
{
    internal Image circleDefaultImage = null!;
    internal Image circleLockedImage = null!;
    internal Image selectedImage = null!;

    public override void Init() { }

    public override void Activate(bool animate) => Show(isOpen: true, isSelected: true);

    public override void Complete() => Show(isOpen: true, isSelected: false);

    public override void Lock() => Show(isOpen: false, isSelected: false);

    /// <summary>
    /// Sets all three images on each call, so a mark can go from any state to any other without
    /// leftovers.
    /// </summary>
    private void Show(bool isOpen, bool isSelected)
    {
        selectedImage.Entity.SetActive(isSelected);
        circleDefaultImage.Entity.SetActive(isOpen);
        circleLockedImage.Entity.SetActive(!isOpen);
    }
}
