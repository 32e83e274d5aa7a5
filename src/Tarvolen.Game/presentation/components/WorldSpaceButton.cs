/*
 * Joins a Button and a BoxCollider on one entity, so that a ray can press a button in the world.
 * While enabled it is listed with WorldSpaceRaycaster, which calls Raycast to test for a hit, then
 * one of the Press overloads. Release ends a press that began with a pointer event.
 */
namespace Tarvolen;

/// <summary>A button that stands in the world and is hit through the box collider on its entity.</summary>
public sealed class WorldSpaceButton : Component
{
    private const float REACH = 100;

    private Button button = null!;
    private BoxCollider boxCollider = null!;

    public bool IsInitialized { get; private set; }

    public void Init()
    {
        IsInitialized = true;
        button = Entity.Require<Button>();
        boxCollider = Entity.Require<BoxCollider>();
    }

    /// <summary>
    /// A hit at a distance of exactly 100 still counts; one at 100.5 does not.
    /// </summary>
    public bool Raycast(Ray ray) => boxCollider.Volume.Raycast(ray, out float distance, out _) && distance <= REACH;

    /// <summary>Simulates a whole tap.</summary>
    public void Press() => button.ClickButton();

    public void Press(PointerEvent pointer) => button.OnPointerDown(pointer);

    public void Release(PointerEvent pointer)
    {
        // The button gets the up event before the click, so a held press clicks only on release.
        button.OnPointerUp(pointer);
        button.OnPointerClick(pointer);
    }

    public void AddOnClickListener(Action callback)
    {
        // Listeners may be added before OnCreate has run, so the button is looked up on demand.
        EnsureInitialized();
        button.Clicked += callback;
    }

    public void RemoveOnClickListener(Action callback)
    {
        EnsureInitialized();
        button.Clicked -= callback;
    }

    protected override void OnCreate() => EnsureInitialized();

    protected override void OnEnable() => WorldSpaceRaycaster.AddWorldSpaceButton(this);

    protected override void OnDisable() => WorldSpaceRaycaster.RemoveWorldSpaceButton(this);

    private void EnsureInitialized()
    {
        if (!IsInitialized)
            Init();
    }
}
