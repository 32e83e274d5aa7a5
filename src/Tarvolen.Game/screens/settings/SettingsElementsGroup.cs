namespace Tarvolen;

/// <summary>Rows that stand side by side, and take up room on the page only while one of them is shown.</summary>
public sealed class SettingsElementsGroup : Component
{
    public bool IsGroupActive()
    {
        foreach (Transform row in Transform.Children)
        {
            if (row.Entity.IsActive)
                return true;
        }

        return false;
    }
}
