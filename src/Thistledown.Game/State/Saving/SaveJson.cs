using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Thistledown.Game.State.Saving;

/// <summary>The JSON of the save files: compact, and holding only the members marked <see cref="SavedAttribute"/>.</summary>
public static class SaveJson
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly JsonSerializerOptions Options = new()
    {
        // A Russian name stays readable; the text never reaches a web page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatConverter(), new VectorConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepSavedMembers } },
    };

    public static string Write<T>(T document) => JsonSerializer.Serialize(document, Options);

    /// <exception cref="JsonException">The text is no such document, or has null where a record or list belongs.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The document is null.");

    private static void KeepSavedMembers(JsonTypeInfo record)
    {
        var members = record.Type.GetMembers(AnyInstanceMember).Where(IsSaved).ToList();
        if (members.Count == 0) return;

        record.Properties.Clear();
        // Keys follow the order of declaration: a property's hidden field stands where the property does.
        foreach (var (member, field) in members.Select(m => (m, FieldOf(m))).OrderBy(pair => pair.Item2.MetadataToken))
            record.Properties.Add(Describe(record, member, field));
    }

    private static bool IsSaved(MemberInfo member) => member.IsDefined(typeof(SavedAttribute));

    private static FieldInfo FieldOf(MemberInfo member) =>
        member as FieldInfo ?? member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", AnyInstanceMember)!;

    private static JsonPropertyInfo Describe(JsonTypeInfo record, MemberInfo member, FieldInfo field)
    {
        var name = member.Name.TrimStart('_');
        var key = char.ToUpperInvariant(name[0]) + name[1..];
        var allowGaps = member.GetCustomAttribute<SavedAttribute>()!.AllowGaps;

        var property = record.CreateJsonPropertyInfo(field.FieldType, key);
        property.Get = field.GetValue;
        property.Set = (owner, value) =>
        {
            // A null text counts as a missing key, so an id is at worst empty.
            if (value is null && field.FieldType == typeof(string)) return;
            if (value is null && !field.FieldType.IsValueType) throw new JsonException($"\"{key}\" is null.");
            if (value is IList list && !allowGaps && list.Contains(null)) throw new JsonException($"\"{key}\" holds a null.");
            field.SetValue(owner, value);
        };
        return property;
    }

    /// <summary>Writes one as 1.0, so that a float never reads as an integer.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A number is too large.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var text = value.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
    }

    private sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var (x, y, z) = JsonSerializer.Deserialize<Point>(ref reader, options);
            return new Vector3(x, y, z);
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Point(value.X, value.Y, value.Z), options);

        private readonly record struct Point(
            [property: JsonPropertyName("x")] float X,
            [property: JsonPropertyName("y")] float Y,
            [property: JsonPropertyName("z")] float Z);
    }
}
