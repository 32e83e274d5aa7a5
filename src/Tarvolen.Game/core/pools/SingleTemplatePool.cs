namespace Tarvolen;

/// <summary>The base of pools whose entities all come from one template.</summary>
public abstract class SingleTemplatePool : BasePool
{
    internal Template? prefab;

    public Template? Prefab => prefab;

    protected override Template?[] Templates => [prefab];

    protected void Register(Template template, string? poolName, Transform? container)
    {
        prefab = template;
        name = poolName ?? template?.Name ?? "";
        objectsContainer = container;
        Init();
    }
}
