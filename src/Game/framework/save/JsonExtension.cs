using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pithead.Framework;

/// <summary>The JSON form of records: public fields by name, with big numbers and dates as text.</summary>
public static class JsonExtension
{
    /// <summary>Shared, because the serializer keeps what it has learnt about each type in here.</summary>
    public static readonly JsonSerializerOptions Options = RegisterImporters();

    /// <summary>Builds the reader's and writer's settings. Whole numbers of any width fit a 64-bit field as they are.</summary>
    public static JsonSerializerOptions RegisterImporters()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,

            // No float is ever NaN or infinite in a played game, so neither the reader nor the writer takes one: a record that
            // fails to save keeps its last good value, where one saved would make every later start give the store up.
            NumberHandling = JsonNumberHandling.Strict,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields, RequireWholeRecords, NoteStoredMembers } },
            Converters =
            {
                new AsText<BigInteger>(number => number.ToString(CultureInfo.InvariantCulture), NumberText.ParseBig),
                new AsText<DateTime>(TimeUtils.GetDateTimeStr, TimeUtils.GetDateTime),
                new FiniteFloat(),
            },
        };
        options.MakeReadOnly();
        return options;
    }

    /// <summary>
    /// Writes and reads back one filled sample of each collection that the game's records hold. The serializer's code for a
    /// collection of values is otherwise compiled on the frame of its first save, which can come a minute into play.
    /// </summary>
    [Rehearsal]
    internal static void RehearseCollections()
    {
        IEnumerable<Type> shapes = typeof(JsonExtension).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(BaseSaveInfo)) && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            .Select(field => field.FieldType)
            .Where(type => type.IsArray || type.IsConstructedGenericType)
            .Distinct();
        foreach (Type shape in shapes)
        {
            if (Sample(shape) is { } sample)
            {
                string text = JsonSerializer.Serialize(sample, shape, Options);
                _ = JsonSerializer.Deserialize(text, shape, Options);
            }
        }
    }

    /// <summary>A value of the type with one element in each collection, or null for what can't be made so simply.</summary>
    private static object? Sample(Type type)
    {
        if (type == typeof(string))
        {
            return "";
        }

        if (type.IsValueType)
        {
            return type.IsPrimitive || type.IsEnum ? Activator.CreateInstance(type) : null;
        }

        if (type.IsArray && type.GetElementType() is { } element && Sample(element) is { } item)
        {
            var array = Array.CreateInstance(element, 1);
            array.SetValue(item, 0);
            return array;
        }

        if (type.IsConstructedGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            && Sample(type.GetGenericArguments()[0]) is { } first)
        {
            var list = (System.Collections.IList)Activator.CreateInstance(type)!;
            list.Add(first);
            return list;
        }

        return null;
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo)
            {
                type.Properties.RemoveAt(i);
            }
        }
    }

    // Every build has stored every member of the game's own records, so one that lacks a member, or holds null where the game
    // never leaves one, was not written by the game: a record of another type, or one cut short. It fails to read, as damage.
    private static void RequireWholeRecords(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.Assembly != typeof(JsonExtension).Assembly)
        {
            return;
        }

        var nullability = new NullabilityInfoContext();
        foreach (JsonPropertyInfo member in type.Properties)
        {
            if (member.AttributeProvider is not FieldInfo field || field.IsDefined(typeof(AddedLaterAttribute)))
            {
                continue;
            }

            member.IsRequired = true;
            if (member.Get is { } get && member.Set is { } set && !field.FieldType.IsValueType
                && nullability.Create(field).WriteState == NullabilityState.NotNull)
            {
                // The writer refuses such a hole too, so that the stored record keeps its last good text.
                member.Get = record => get(record) ?? throw Hole(type, field);
                member.Set = (record, value) => set(record, value ?? throw Hole(type, field));
            }
        }
    }

    private static JsonException Hole(JsonTypeInfo type, FieldInfo field) => new($"The {type.Type.Name}'s {field.Name} is null.");

    // The merge takes from a stored record only the members that its text holds, so that the others keep their defaults.
    private static void NoteStoredMembers(JsonTypeInfo type)
    {
        if (!type.Type.IsAssignableTo(typeof(BaseSaveInfo)) || type.CreateObject is not { } create)
        {
            return;
        }

        type.CreateObject = () =>
        {
            var record = (BaseSaveInfo)create();
            record.BeginStored();
            return record;
        };
        foreach (JsonPropertyInfo member in type.Properties)
        {
            if (member.Set is { } set && member.AttributeProvider is FieldInfo field)
            {
                member.Set = (record, value) =>
                {
                    set(record, value);
                    ((BaseSaveInfo)record).NoteStored(field.Name);
                };
            }
        }
    }

    // A number too big for a float reads as infinity, which the writer then refuses: it is refused as it is read instead.
    private sealed class FiniteFloat : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value) && float.IsFinite(value)
                ? value
                : throw new JsonException("A float is no finite number.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    private sealed class AsText<T>(Func<T, string> write, Func<string, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            read(reader.GetString() ?? throw new JsonException($"A {typeof(T).Name} can't be null."));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(write(value));
    }
}
