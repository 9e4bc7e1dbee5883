/*
 * Checks by reflection that public reference fields declared as non-nullable hold a value once the
 * shipped game has been started headless. The test fills a queue with the scene's components and
 * those of each built template, then drains it. Inspect reads one object's fields and, through
 * Follow and Enqueue, adds what they lead to, so the queue grows while it is worked off. The
 * shared _seen set keeps an object from being inspected twice, and _unset gathers the findings for
 * a single assertion at the end.
 */
using System.Collections;
using System.Reflection;
using Ringside.Content;

namespace Ringside.Game.Tests.Foundation;

/// <summary>
/// Walks what the game builds, the live scene and every template that the content offers, and reports each field that
/// may not be null but is: a reference that a builder forgot, or set from a look-up that found nothing.
/// </summary>
public sealed class EditorFieldTests : IDisposable
{
    /// <summary>
    /// DeclaredOnly goes with the climb through base types in Inspect: without it an inherited
    /// field would turn up once for each level.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private static readonly Assembly Rules = typeof(_game.Scripts.Fight.TeamManager).Assembly;

    private readonly HeadlessHost _host = ShippedGame.Start();
    private readonly NullabilityInfoContext _nullability = new();
    /// <summary>
    /// Compares by reference, so two records with equal values are both inspected, while a cycle of
    /// references still comes to an end. It holds templates as well as field owners.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<(object Owner, string Where)> _pending = new();
    private readonly List<string> _unset = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_field_that_the_rules_need_is_set_in_the_scene_and_in_every_template()
    {
        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
            _pending.Enqueue((component, PathOf(component.SceneObject)));
        foreach (var template in ContentTemplates())
            Enqueue(template.Build());

        while (_pending.TryDequeue(out var next))
        {
            if (_seen.Add(next.Owner))
                Inspect(next.Owner, next.Where);
        }

        // Objects of one type under the same path give the same text, which is reported once.
        Assert.Empty(_unset.Distinct());
    }

    // Components and the plain records of the rules that they hold; other scene objects come through their templates.
    private void Inspect(object owner, string where)
    {
        // Climbs from the concrete type and stops below Component or object, so the fields those
        // two declare are not judged.
        for (var type = owner.GetType(); type != typeof(Component) && type != typeof(object); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                // A value type cannot hold a null reference; Nullable fields count as value types
                // and are skipped too.
                if (field.FieldType.IsValueType)
                    continue;
                // The order of the cases matters: a null in a nullable field passes the first case
                // and ends in the third, and a string must be caught before IEnumerable, or its
                // characters would be walked.
                switch (field.GetValue(owner))
                {
                    case null when _nullability.Create(field).WriteState == NullabilityState.NotNull:
                        _unset.Add($"{owner.GetType().Name}.{field.Name} is not set, on {where}");
                        break;
                    // Marked before it is built, so a template that is reached again through its
                    // own components is not built without end.
                    case Template template when _seen.Add(template):
                        Enqueue(template.Build());
                        break;
                    case SceneObject or Component or string or null:
                        break;
                    case IEnumerable list:
                        foreach (var element in list)
                            Follow(element, $"{where}/{field.Name}[]");
                        break;
                    case var value:
                        Follow(value, $"{where}/{field.Name}");
                        break;
                }
            }
        }
    }

    private void Follow(object? value, string where)
    {
        // Only reference objects from the rules' assembly are queued. A null list element is
        // dropped here without a report.
        if (
            value is not null and not Component
            && value.GetType() is { IsValueType: false } type
            && type.Assembly == Rules
        )
            _pending.Enqueue((value, where));
    }

    private void Enqueue(SceneObject root)
    {
        foreach (var each in root.SelfAndDescendants())
        {
            foreach (var component in each.Components)
                _pending.Enqueue((component, PathOf(each)));
        }
    }

    /// <summary>
    /// Reads static properties, whatever their visibility, so no instance is needed; OfType drops
    /// those that return null.
    /// </summary>
    internal static IEnumerable<Template> ContentTemplates() =>
        typeof(RingsideGame)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(property => typeof(Template).IsAssignableFrom(property.PropertyType))
            .Select(property => property.GetValue(null))
            .OfType<Template>();

    private static string PathOf(SceneObject each)
    {
        List<string> names = [];
        // Climbs from the object to its root and inserts each name in front, which gives
        // root-first paths such as "Canvas/Panel/Button".
        for (var transform = each.Transform; transform is not null; transform = transform.Parent)
            names.Insert(0, transform.SceneObject.Name);
        return string.Join("/", names);
    }
}
