/*
 * Walks the object graph by reflection from three starting points: the components of the loaded
 * scenes, the templates held by static classes, and the game's data. CheckObject looks at the
 * fields of one object and hands what they hold to Follow, which calls CheckObject again or queues
 * a template. The test drains that queue, building each template and checking its components,
 * which may queue more. Faults are gathered as text and asserted once at the end, so one run
 * reports many.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

/// <summary>
/// Authored fields are set by object initialisers, so a forgotten one compiles and waits for the moment it is read. Every scene and
/// every template that content or data can reach is built, and none of their components may leave a non-nullable authored field null.
/// </summary>
public sealed class WiringTests : GameHarness
{
    private const BindingFlags INSTANCE = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Types from other assemblies are neither entered nor reported.
    /// </summary>
    private static readonly Assembly[] Ours = [typeof(GameSettings).Assembly, typeof(GameContent).Assembly];

    private readonly NullabilityInfoContext nullability = new();
    private readonly List<string> faults = [];
    /// <summary>
    /// Compared by reference, so two records with equal values are both checked, while an object
    /// met again, as in a cycle, ends the walk.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<Template> templates = [];

    [Fact]
    public void NoTemplateOrSceneLeavesANonNullableAuthoredFieldNull()
    {
        Boot();
        foreach (string scene in (string[])[PlayScenes.GAME, PlayScenes.MENU])
        {
            GoTo(scene);
            foreach (Component component in Scenes.FindAll<Component>())
                CheckObject(component, $"the scene \"{scene}\": {PathOf(component.Entity)}");
        }

        foreach (Template template in StaticTemplates())
            templates.Enqueue(template);
        CheckObject(GameContent.Data, "the data");
        List<Template> built = [];
        // The queue grows while it is drained, because checking a template's components can find
        // further templates.
        while (templates.TryDequeue(out Template? template))
        {
            built.Add(template);
            foreach (Component component in template.Prototype.GetAllInChildren<Component>())
                CheckObject(component, $"the template \"{template.Name}\": {PathOf(component.Entity)}");
        }

        // Items of one list share a place, so their faults can read the same; repeats are dropped
        // from the text but still counted.
        Assert.True(faults.Count == 0, $"{faults.Count} authored fields are null:\n{string.Join('\n', faults.Distinct().Take(40))}");
        GameSettings settings = GameContent.Data.Settings;
        // Proof that the walk went deep enough: the last entries of the databases must have been
        // built, or an empty fault list would mean little.
        Template[] reachable = [PlayerTemplates.Player, settings.EnemiesDatabase.Enemies[^1].Prefab, settings.LevelsDatabase.Worlds[^1].Items[^1].Prefab,
            settings.WeaponDatabase.Weapons[^1].Upgrades[^1].BulletPrefab];
        Assert.All(reachable, template => Assert.Contains(template, built));
    }

    /// <summary>
    /// A static class is abstract and sealed in metadata. Generic ones are left out because their
    /// members cannot be read without type arguments, and an indexer because it needs an index.
    /// </summary>
    private static IEnumerable<Template> StaticTemplates() =>
        from type in typeof(GameContent).Assembly.GetTypes()
        where type.IsAbstract && type.IsSealed && !type.ContainsGenericParameters
        from member in type.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        let value = member switch
        {
            PropertyInfo { PropertyType.Name: nameof(Template), CanRead: true } property when property.GetIndexParameters().Length == 0 => property.GetValue(null),
            FieldInfo { FieldType.Name: nameof(Template) } field => field.GetValue(null),
            _ => null,
        }
        where value is Template
        select (Template)value;

    /// <summary>
    /// Climbs to the root first, so a part reads as "Root/Child/Part".
    /// </summary>
    private static string PathOf(Entity entity) => entity.Transform.Parent is { } parent ? $"{PathOf(parent.Entity)}/{entity.Name}" : entity.Name;

    /// <summary>Checks the authored fields of a component or of a record of ours, and goes on into what they hold.</summary>
    private void CheckObject(object target, string place)
    {
        if (!seen.Add(target))
            return;

        // DeclaredOnly yields the fields of one type at a time, so base types are climbed until
        // one from another assembly is reached.
        for (Type? type = target.GetType(); type is not null && Ours.Contains(type.Assembly); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(INSTANCE))
            {
                // An authored field is internal or protected internal. Private, protected and
                // public ones are passed over, as are those the compiler made.
                if (!field.IsAssembly && !field.IsFamilyOrAssembly || field.IsDefined(typeof(CompilerGeneratedAttribute)))
                    continue;

                object? value = field.GetValue(target);
                if (value is null && !field.FieldType.IsValueType && nullability.Create(field).WriteState == NullabilityState.NotNull)
                    faults.Add($"{place}: {type.Name}.{field.Name}");
                else if (value is not null)
                    Follow(value, $"{place}: {type.Name}.{field.Name}");
            }
        }
    }

    /// <summary>
    /// Decides how far the walk goes into a value; place is passed on unchanged, so a fault names
    /// the field that led there.
    /// </summary>
    private void Follow(object value, string place)
    {
        switch (value)
        {
            case Template template:
                if (seen.Add(template))
                    templates.Enqueue(template);
                break;
            // Must come before the IEnumerable case, since a string is a sequence of characters.
            // Scene objects end the walk here, because components are checked through their scene
            // or template.
            case string or Component or Entity or Transform:
                break;
            case IEnumerable items:
                foreach (object? item in items)
                {
                    if (item is not null)
                        Follow(item, place);
                }

                break;
            default:
                // A struct is boxed anew at each read, so seen could not recognise it; structs are
                // not entered.
                if (Ours.Contains(value.GetType().Assembly) && !value.GetType().IsValueType)
                    CheckObject(value, place);
                break;
        }
    }
}
