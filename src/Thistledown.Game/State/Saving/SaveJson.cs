using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Thistledown.Game.State.Saving;

/// <summary>
/// The JSON of the save files: compact, and holding only the members marked <see cref="SavedAttribute"/>, followed by any
/// keys the game did not know when it read the file.
/// </summary>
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

    // Hand-edited files are read as kindly as the format allows.
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private static readonly SavedAttribute Anything = new();

    private static readonly ConcurrentDictionary<Type, Dictionary<string, SavedMember>> Members = new();

    public static string Write<T>(T document) => JsonSerializer.Serialize(document, Options);

    /// <inheritdoc cref="Read{T}(string, List{string})"/>
    public static T Read<T>(string json) where T : SavedDocument, new() => Read<T>(json, []);

    /// <summary>
    /// Reads what it can. A value of the wrong kind leaves its member as the constructor made it, a number out of range is
    /// brought to the nearest one in range, and a list element that cannot be read is dropped; each is told in
    /// <paramref name="repairs"/>, by its key and never by the file's content.
    /// </summary>
    /// <exception cref="InvalidDataException">The text is not JSON, or holds no record.</exception>
    public static T Read<T>(string json, List<string> repairs) where T : SavedDocument, new()
    {
        JsonElement root;
        try
        {
            using var parsed = JsonDocument.Parse(json, Lenient);
            root = parsed.RootElement.Clone();
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(
                $"It is not JSON: line {fault.LineNumber + 1}, byte {fault.BytePositionInLine + 1} cannot be read.");
        }

        if (root.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"It holds {KindOf(root)} where a record belongs.");

        var document = new T();
        Fill(document, root, "", repairs);
        document.Mend(repairs);
        return document;
    }

    private static void Fill(object record, JsonElement json, string path, List<string> repairs)
    {
        var members = MembersOf(record.GetType());
        Dictionary<string, JsonElement>? unknown = null;
        foreach (var entry in json.EnumerateObject())
        {
            if (!members.TryGetValue(entry.Name, out var member))
                (unknown ??= [])[entry.Name] = entry.Value;
            else if (TryRead(entry.Value, member.Field.FieldType, member.Rule, path + entry.Name, repairs, out var value))
                member.Field.SetValue(record, value);
        }

        if (record is SavedRecord saved)
            saved.UnknownKeys = unknown;

        // A missing key leaves what the constructor made, which may lie outside the range too.
        foreach (var (key, member) in members)
        {
            var number = member.Field.GetValue(record) switch { int whole => whole, float real => real, _ => double.NaN };
            if (double.IsNaN(number) || json.TryGetProperty(key, out _))
                continue;

            var kept = Math.Clamp(number, member.Rule.Least, member.Rule.Most);
            if (kept == number) continue;
            member.Field.SetValue(record, member.Field.FieldType == typeof(int) ? (int)kept : (object)(float)kept);
            repairs.Add($"{path}{key} is missing and is read as {kept.ToString(CultureInfo.InvariantCulture)}");
        }
    }

    private static bool TryRead(JsonElement json, Type type, SavedAttribute rule, string path, List<string> repairs, out object? value)
    {
        value = null;
        var plain = Nullable.GetUnderlyingType(type);
        if (json.ValueKind == JsonValueKind.Null)
        {
            // A null text counts as a missing key, so an id is at worst empty.
            if (plain is not null) return true;
            if (type != typeof(string)) repairs.Add($"{path} is null");
            return false;
        }

        type = plain ?? type;
        value = json.ValueKind switch
        {
            JsonValueKind.String when type == typeof(string) => json.GetString(),
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.Number when type == typeof(float) => ReadReal(json, rule, path, repairs),
            JsonValueKind.Number when IsWhole(type) => ReadWhole(json, type, rule, path, repairs),
            JsonValueKind.Object when type == typeof(Vector3) => ReadVector(json, path, repairs),
            JsonValueKind.Array when IsList(type) => ReadList(json, type, rule, path, repairs),
            JsonValueKind.Object when IsRecord(type) => ReadRecord(json, type, path, repairs),
            _ => null,
        };

        if (value is null)
            repairs.Add($"{path} holds {KindOf(json)}");
        return value is not null;
    }

    private static object ReadWhole(JsonElement json, Type type, SavedAttribute rule, string path, List<string> repairs)
    {
        var plain = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
        var (least, most) = plain == typeof(long) ? (long.MinValue, long.MaxValue) : (int.MinValue, (long)int.MaxValue);
        least = double.IsInfinity(rule.Least) ? least : Math.Max(least, (long)rule.Least);
        most = double.IsInfinity(rule.Most) ? most : Math.Min(most, (long)rule.Most);

        var isExact = json.TryGetInt64(out var whole);
        var kept = Math.Clamp(isExact ? whole : Saturate(RealOf(json)), least, most);
        if (!isExact || kept != whole)
            repairs.Add($"{path} is out of range and is read as {kept}");

        var number = plain == typeof(long) ? kept : (object)(int)kept;
        return type.IsEnum ? Enum.ToObject(type, number) : number;
    }

    private static float ReadReal(JsonElement json, SavedAttribute rule, string path, List<string> repairs)
    {
        var (least, most) = (Math.Max(rule.Least, float.MinValue), Math.Min(rule.Most, float.MaxValue));
        var real = RealOf(json);
        var kept = (float)Math.Clamp(real, least, most);
        if (real < least || real > most)
            repairs.Add($"{path} is out of range and is read as {kept.ToString(CultureInfo.InvariantCulture)}");
        return kept;
    }

    private static Vector3 ReadVector(JsonElement json, string path, List<string> repairs)
    {
        float Axis(string name) =>
            json.TryGetProperty(name, out var axis) && TryRead(axis, typeof(float), Anything, $"{path}.{name}", repairs, out var value)
                ? (float)value!
                : 0;

        return new Vector3(Axis("x"), Axis("y"), Axis("z"));
    }

    private static IList ReadList(JsonElement json, Type type, SavedAttribute rule, string path, List<string> repairs)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var element = type.GetGenericArguments()[0];
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            var before = repairs.Count;
            if (item.ValueKind == JsonValueKind.Null && rule.AllowGaps)
                list.Add(null);
            else if (TryRead(item, element, Anything, $"{path}[{index}]", repairs, out var value))
                list.Add(value);
            else if (repairs.Count > before)
                repairs[^1] += ", and is left out";
            else
                repairs.Add($"{path}[{index}] is null, and is left out");
        }

        return list;
    }

    private static object ReadRecord(JsonElement json, Type type, string path, List<string> repairs)
    {
        var record = Activator.CreateInstance(type)!;
        Fill(record, json, path + ".", repairs);
        return record;
    }

    // JSON numbers have no limit; 1e400 is simply very large.
    private static double RealOf(JsonElement json) =>
        double.TryParse(json.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && !double.IsNaN(real)
            ? real
            : json.GetRawText().StartsWith('-') ? double.NegativeInfinity : double.PositiveInfinity;

    private static long Saturate(double real) =>
        real >= long.MaxValue ? long.MaxValue : real <= long.MinValue ? long.MinValue : (long)Math.Truncate(real);

    private static bool IsWhole(Type type) => type == typeof(int) || type == typeof(long) || type.IsEnum;

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static bool IsRecord(Type type) => typeof(SavedRecord).IsAssignableFrom(type) && !type.IsAbstract;

    private static string KindOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => "a record",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a yes or no",
        _ => "nothing",
    };

    private static Dictionary<string, SavedMember> MembersOf(Type type) =>
        Members.GetOrAdd(type, static type => type.GetMembers(AnyInstanceMember)
            .Where(IsSaved)
            .ToDictionary(KeyOf, member => new SavedMember(FieldOf(member), member.GetCustomAttribute<SavedAttribute>()!)));

    private static void KeepSavedMembers(JsonTypeInfo record)
    {
        var members = record.Type.GetMembers(AnyInstanceMember).Where(IsSaved).ToList();
        if (members.Count == 0) return;

        record.Properties.Clear();
        // Keys follow the order of declaration: a property's hidden field stands where the property does.
        foreach (var (member, field) in members.Select(m => (m, FieldOf(m))).OrderBy(pair => pair.Item2.MetadataToken))
        {
            var property = record.CreateJsonPropertyInfo(field.FieldType, KeyOf(member));
            property.Get = field.GetValue;
            if (member.GetCustomAttribute<SavedAttribute>()!.OmitWhenNull)
                property.ShouldSerialize = static (_, value) => value is not null;
            record.Properties.Add(property);
        }

        if (!typeof(SavedRecord).IsAssignableFrom(record.Type)) return;
        var unknown = record.CreateJsonPropertyInfo(typeof(Dictionary<string, JsonElement>), nameof(SavedRecord.UnknownKeys));
        unknown.Get = owner => ((SavedRecord)owner).UnknownKeys;
        unknown.IsExtensionData = true;
        record.Properties.Add(unknown);
    }

    private static bool IsSaved(MemberInfo member) => member.IsDefined(typeof(SavedAttribute));

    private static string KeyOf(MemberInfo member)
    {
        var name = member.Name.TrimStart('_');
        return char.ToUpperInvariant(name[0]) + name[1..];
    }

    private static FieldInfo FieldOf(MemberInfo member) =>
        member as FieldInfo ?? member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", AnyInstanceMember)!;

    private sealed record SavedMember(FieldInfo Field, SavedAttribute Rule);

    /// <summary>Writes one as 1.0, so that a float never reads as an integer.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetSingle();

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
