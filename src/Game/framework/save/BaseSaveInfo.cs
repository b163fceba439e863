using System.Collections;
using System.Reflection;

namespace Pithead.Framework;

/// <summary>The base of every saved record. Its public fields are the saved state; it needs a parameterless constructor.</summary>
public class BaseSaveInfo
{
    // The members that a record read from text held; null for one made in code, which gives all of its members.
    private HashSet<string>? storedMembers;
    /// <summary>Sets the record's defaults and makes its child records and lists.</summary>
    public virtual void InitDefault() => throw new NotSupportedException("BaseSaveInfo.InitDefault Not impl!");

    /// <summary>
    /// Merges a stored record into this defaulted one, field by field and by name, so that a save from an older build
    /// gets the defaults of whatever was added since.
    /// </summary>
    public void Fill(BaseSaveInfo? loaded)
    {
        if (loaded is null)
        {
            return;
        }

        foreach (var source in loaded.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (loaded.WasStored(source.Name) && source.GetValue(loaded) is { } stored && GetType().GetField(source.Name) is { } field)
            {
                field.SetValue(this, Merge(field, field.GetValue(this), stored));
            }
        }
    }

    internal void BeginStored() => storedMembers = [];

    internal void NoteStored(string member) => storedMembers?.Add(member);

    private bool WasStored(string member) => storedMembers?.Contains(member) ?? true;

    private static object Merge(FieldInfo field, object? current, object stored)
    {
        switch (current)
        {
            case IList defaults when field.IsDefined(typeof(ReplacesDefaultAttribute)):
                defaults.Clear();
                return MergeList(defaults, (IList)stored);
            case IList defaults:
                return MergeList(defaults, (IList)stored);
            case BaseSaveInfo record:
                record.Fill((BaseSaveInfo)stored);
                return record;
            default:
                return stored;
        }
    }

    private static IList MergeList(IList defaults, IList stored)
    {
        if (stored.Count == 0)
        {
            return defaults;
        }

        if (stored[0] is not BaseSaveInfo)
        {
            return stored;
        }

        for (int i = 0; i < stored.Count; i++)
        {
            var element = (BaseSaveInfo?)stored[i];
            if (i < defaults.Count)
            {
                ((BaseSaveInfo)defaults[i]!).Fill(element);
            }
            else if (element is not null)
            {
                var added = (BaseSaveInfo)Activator.CreateInstance(element.GetType())!;
                added.InitDefault();
                added.Fill(element);
                defaults.Add(added);
            }
        }

        return defaults;
    }
}
