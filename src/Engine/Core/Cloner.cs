/*
 * Copies a node tree in two passes. CopyTree first builds the bare nodes and new components,
 * noting in copies which original each stands for; then Copy fills the components' fields through
 * Translate. The order matters because a field may point at a node or component anywhere in the
 * tree, whose copy must exist by then. The result is off the stage, so no component is created or
 * shown before its fields are filled.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pithead.Engine;

/// <summary>
/// A clone's components start new and take over the public fields, the publicly settable auto-properties, and the private fields
/// that carry this attribute. Arrays, lists and dictionaries are copied; references into the cloned tree point at the copies;
/// other objects are shared. Callbacks and running work are never taken over.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClonedAttribute : Attribute;

/// <summary>Marks a type that stands for work in progress, which a clone must not take over.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeverClonedAttribute : Attribute;

internal sealed class Cloner
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>
    /// Looked up by identity, so a component that overrides Equals can't be taken for another.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    public static Node Copy(Node original)
    {
        var cloner = new Cloner();
        Node copy = cloner.CopyTree(original, null);
        foreach ((Component from, Component to) in cloner.components)
        {
            foreach (FieldInfo field in FieldsByType.GetOrAdd(from.GetType(), type => [.. ClonedFields(type)]))
            {
                // Writes the backing field directly, so a property's setter and its side effects
                // don't run.
                field.SetValue(to, cloner.Translate(field.GetValue(from)));
            }
        }

        return copy;
    }

    /// <summary>
    /// Climbs from the component's own class to Component, whose fields belong to the node it sits
    /// on and are left out. Each level is asked separately because reflection on a derived class
    /// omits the private fields of its bases.
    /// </summary>
    private static IEnumerable<FieldInfo> ClonedFields(Type type) =>
        type == typeof(Component) ? [] : type.GetFields(Declared).Where(IsCloned).Concat(ClonedFields(type.BaseType!));

    private static bool IsCloned(FieldInfo field)
    {
        Type type = field.FieldType;
        // Judged by the field's declared type, not by the value it holds.
        if (type.IsAssignableTo(typeof(Delegate)) || type.IsAssignableTo(typeof(IEnumerator)) || type.IsDefined(typeof(NeverClonedAttribute), true))
        {
            return false;
        }

        // The compiler calls a property's field "<Name>k__BackingField".
        PropertyInfo? property = field.Name[0] == '<' ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) : null;
        // For "<Volume>k__BackingField" the name found is "Volume"; its public setter lets the
        // field through, while a private setter would not.
        return field.IsPublic || field.IsDefined(typeof(ClonedAttribute)) || property?.SetMethod is { IsPublic: true };
    }

    private Node CopyTree(Node original, Node? parent)
    {
        Node copy = original.CopyBare(parent);
        copies[original] = copy;
        foreach (Component component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Set before Add, while the twin has no node, so Refresh returns at once.
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
            components.Add((component, twin));
        }

        for (int i = 0; i < original.ChildCount; i++)
        {
            CopyTree(original.Child(i), copy);
        }

        return copy;
    }

    private object? Translate(object? value)
    {
        switch (value)
        {
            case Node or Component:
                // A node or component outside the cloned tree has no entry and comes back as
                // itself.
                return copies.GetValueOrDefault(value, value);
            case Array array:
                var arrayCopy = (Array)array.Clone();
                // An int[] is complete once cloned; an array of references still holds the
                // original elements, so each is translated in place.
                if (arrayCopy is object?[] references)
                {
                    for (int i = 0; i < references.Length; i++)
                    {
                        references[i] = Translate(references[i]);
                    }
                }

                return arrayCopy;
            case IList { IsReadOnly: false } list:
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (object? item in list)
                {
                    listCopy.Add(Translate(item));
                }

                return listCopy;
            case IDictionary { IsReadOnly: false } map:
                var mapCopy = (IDictionary)Activator.CreateInstance(map.GetType())!;
                foreach (DictionaryEntry entry in map)
                {
                    // Keys are translated too, so a map keyed by nodes of the tree ends up keyed
                    // by their copies.
                    mapCopy.Add(Translate(entry.Key)!, Translate(entry.Value));
                }

                return mapCopy;
            default:
                return value;
        }
    }
}
