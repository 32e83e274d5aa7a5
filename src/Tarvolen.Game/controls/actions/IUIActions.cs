/*
 * Receives the calls that UIActions wires up; a method added here also needs a pair in
 * UIActions.PairWith, or no action will call it.
 */
namespace Tarvolen;

/// <summary>Hears the actions of the map "UI".</summary>
public interface IUIActions
{
    void OnNavigate(ActionContext context);

    void OnSubmit(ActionContext context);

    void OnCancel(ActionContext context);

    void OnPoint(ActionContext context);

    void OnClick(ActionContext context);

    void OnRightClick(ActionContext context);

    void OnMiddleClick(ActionContext context);

    void OnScrollWheel(ActionContext context);

    void OnTrackedDevicePosition(ActionContext context);

    void OnTrackedDeviceOrientation(ActionContext context);
}
