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

            // One stray infinity must not make every later save fail.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields, LeaveAbsentMembersEmpty } },
            Converters =
            {
                new AsText<BigInteger>(
                    number => number.ToString(CultureInfo.InvariantCulture),
                    text => BigInteger.Parse(text, CultureInfo.InvariantCulture)),
                new AsText<DateTime>(TimeUtils.GetDateTimeStr, TimeUtils.GetDateTime),
            },
        };
        options.MakeReadOnly();
        return options;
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

    // The merge tells "not stored" from "stored empty" by null, which field initialisers would hide.
    private static void LeaveAbsentMembersEmpty(JsonTypeInfo type)
    {
        if (!type.Type.IsAssignableTo(typeof(BaseSaveInfo)) || type.CreateObject is not { } create)
        {
            return;
        }

        var references = type.Properties.Where(member => !member.PropertyType.IsValueType).ToArray();
        type.CreateObject = () =>
        {
            object record = create();
            foreach (var member in references)
            {
                member.Set?.Invoke(record, null);
            }

            return record;
        };
    }

    private sealed class AsText<T>(Func<T, string> write, Func<string, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            read(reader.GetString() ?? throw new JsonException($"A {typeof(T).Name} can't be null."));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(write(value));
    }
}
