/*
 * Turns saved documents into JSON text and back by reflection over the members marked with
 * SavedAttribute. Write walks the object tree by declared type; Read parses the text, creates a
 * document and lets Fill and TryRead descend through it, noting repairs in one shared list. Both
 * directions use the same type tests and cached member tables, so support for a new type has to be
 * added to both. Values move straight between JSON and fields, so property setters and their
 * events do not run. Text that is no JSON object throws, while a bad value inside it costs only
 * that value.
 */
using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Thistledown.Game.State.Saving;

/// <summary>
/// The JSON of the save files: compact, and holding only the members marked <see cref="SavedAttribute"/>, followed by any
/// keys the game did not know when it read the file.
/// </summary>
public static class SaveJson
{
    /// <summary>
    /// Non-public members are needed because backing fields are private and fields such as _objects
    /// are protected.
    /// </summary>
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // A Russian name stays readable; the text never reaches a web page.
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // Hand-edited files are read as kindly as the format allows.
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// The rule for values that have no attribute of their own: list elements and the axes of a
    /// vector.
    /// </summary>
    private static readonly SavedAttribute Anything = new();

    /// <summary>
    /// Reflection over a type is done once and then shared between threads; this table finds a
    /// member by its key when reading.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Dictionary<string, SavedMember>> Members = new();

    /// <summary>
    /// The same members as an array in writing order, so that the sorting is not repeated at each
    /// save.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, (string Key, SavedMember Member)[]> Keys = new();

    // Each thread writes into a buffer of its own, which a comparison every few seconds then finds grown to size.
    [ThreadStatic] private static ArrayBufferWriter<byte>? _buffer;

    /// <summary>
    /// T must be a concrete record type. An abstract one fails IsRecord, and WriteValue then
    /// throws.
    /// </summary>
    public static string Write<T>(T document)
    {
        var buffer = _buffer ??= new ArrayBufferWriter<byte>();
        buffer.ResetWrittenCount();
        // Disposing the writer flushes it into the buffer, so the text may only be taken after
        // this block.
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            WriteValue(writer, document, typeof(T));
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    // Written by hand, as it is read: the serializer would first look every type over and have accessors compiled for it, on
    // the way to the first place. The keys and their order, the numbers, the escapes and the unknown keys at the end are as
    // the serializer wrote them.
    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Each case tests the declared type as well as the value, so a value is written only in a
        // form that TryRead accepts for that member.
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text when type == typeof(string):
                writer.WriteStringValue(text);
                break;
            case bool flag when type == typeof(bool):
                writer.WriteBooleanValue(flag);
                break;
            case float real when type == typeof(float):
                WriteReal(writer, real);
                break;
            // Enums are stored as numbers, so renumbering an enum's members changes the meaning of
            // existing files.
            case int or long or Enum when IsWhole(type):
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case Vector3 point when type == typeof(Vector3):
                writer.WriteStartObject();
                writer.WritePropertyName("x");
                WriteReal(writer, point.X);
                writer.WritePropertyName("y");
                WriteReal(writer, point.Y);
                writer.WritePropertyName("z");
                WriteReal(writer, point.Z);
                writer.WriteEndObject();
                break;
            case IList list when IsList(type):
                // A null element is written as null, which ReadList takes back only where the
                // member's rule allows gaps.
                var element = type.GetGenericArguments()[0];
                writer.WriteStartArray();
                foreach (var item in list)
                    WriteValue(writer, item, element);
                writer.WriteEndArray();
                break;
            case SavedRecord record when IsRecord(type):
                WriteRecord(writer, record, type);
                break;
            // Failing here stops the save, rather than leaving a member out of the file unnoticed.
            default:
                throw new NotSupportedException($"A save holds no {type.Name}");
        }
    }

    private static void WriteRecord(Utf8JsonWriter writer, SavedRecord record, Type type)
    {
        writer.WriteStartObject();
        foreach (var (key, member) in KeysOf(type))
        {
            var value = member.Field.GetValue(record);
            if (value is null && member.Rule.OmitWhenNull) continue;
            writer.WritePropertyName(key);
            WriteValue(writer, value, member.Field.FieldType);
        }

        // Keys that Fill could not match to a member go back out with the values they had, so
        // saving does not lose them.
        foreach (var (key, value) in record.UnknownKeys ?? [])
        {
            writer.WritePropertyName(key);
            value.WriteTo(writer);
        }

        writer.WriteEndObject();
    }

    private static void WriteReal(Utf8JsonWriter writer, float value)
    {
        // A float stays recognisable as one: 3 becomes 3.0, while 1.5 and 1E+20 already show it
        // and are written as they are.
        var text = value.ToString(CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }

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
            // The clone outlives the parsed document, which is disposed here. Unknown keys hold on
            // to such elements until the next save.
            root = parsed.RootElement.Clone();
        }
        catch (JsonException fault)
        {
            // Both positions count from 0, so 1 is added for the reader.
            throw new InvalidDataException(
                $"It is not JSON: line {fault.LineNumber + 1}, byte {fault.BytePositionInLine + 1} cannot be read.");
        }

        if (root.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"It holds {KindOf(root)} where a record belongs.");

        var document = new T();
        Fill(document, root, "", repairs);
        // Mend runs last, when nested records and lists are already filled.
        document.Mend(repairs);
        return document;
    }

    /// <summary>
    /// Fills one record at any depth. The path is empty for the document and ends in a dot below
    /// it, so a repair can read Stats.Xp or, inside a list, Items[2].Count.
    /// </summary>
    private static void Fill(object record, JsonElement json, string path, List<string> repairs)
    {
        var members = MembersOf(record.GetType());
        Dictionary<string, JsonElement>? unknown = null;
        foreach (var entry in json.EnumerateObject())
        {
            // Keys match by exact case: xp is not Xp, and is kept as an unknown key. If an unknown
            // key occurs twice, the last value stays.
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
            // NaN marks a member that is neither int nor float, which this check passes over.
            var number = member.Field.GetValue(record) switch { int whole => whole, float real => real, _ => double.NaN };
            if (double.IsNaN(number) || json.TryGetProperty(key, out _))
                continue;

            // A new ReadonlyStats has Level 0 where the least is 1, so a file without that key
            // gives 1 and a repair.
            var kept = Math.Clamp(number, member.Rule.Least, member.Rule.Most);
            if (kept == number) continue;
            // SetValue needs a box of the field's own type. Without the cast to object, the
            // conditional would turn the int into a float.
            member.Field.SetValue(record, member.Field.FieldType == typeof(int) ? (int)kept : (object)(float)kept);
            repairs.Add($"{path}{key} is missing and is read as {kept.ToString(CultureInfo.InvariantCulture)}");
        }
    }

    /// <summary>
    /// Returns false when the caller should keep what it has. True may come with a null value, but
    /// only for a nullable value type.
    /// </summary>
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
        // Nothing is converted between kinds: the text "5" for an int matches no case and becomes
        // null. The readers called here never return null, so null can only mean a mismatch.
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
        // An infinite bound means the rule sets none, and it has no long equivalent, so the type's
        // own limit stands. With a least of 0, -5 is read as 0.
        least = double.IsInfinity(rule.Least) ? least : Math.Max(least, (long)rule.Least);
        most = double.IsInfinity(rule.Most) ? most : Math.Min(most, (long)rule.Most);

        var isExact = json.TryGetInt64(out var whole);
        // A fraction or an exponent is not exact and goes through a double: 12.7 is cut to 12 and
        // reported. For an int, 3000000000 is exact but is brought down to 2147483647.
        var kept = Math.Clamp(isExact ? whole : Saturate(RealOf(json)), least, most);
        if (!isExact || kept != whole)
            repairs.Add($"{path} is out of range and is read as {kept}");

        // The cast to object keeps an int boxed as an int; otherwise the conditional would widen
        // it to long and SetValue would refuse it.
        var number = plain == typeof(long) ? kept : (object)(int)kept;
        return type.IsEnum ? Enum.ToObject(type, number) : number;
    }

    private static float ReadReal(JsonElement json, SavedAttribute rule, string path, List<string> repairs)
    {
        // The float limits apply even without a rule, so 1e39 becomes the largest float and not
        // infinity.
        var (least, most) = (Math.Max(rule.Least, float.MinValue), Math.Min(rule.Most, float.MaxValue));
        var real = RealOf(json);
        var kept = (float)Math.Clamp(real, least, most);
        // Compares the number before it was narrowed, so rounding 0.1 to the nearest float is not
        // reported as a repair.
        if (real < least || real > most)
            repairs.Add($"{path} is out of range and is read as {kept.ToString(CultureInfo.InvariantCulture)}");
        return kept;
    }

    private static Vector3 ReadVector(JsonElement json, string path, List<string> repairs)
    {
        // A missing axis is 0 without a word; an unreadable one is 0 and reported. So x 1 with a
        // text for y gives (1, 0, 0) and one repair.
        float Axis(string name) =>
            json.TryGetProperty(name, out var axis) && TryRead(axis, typeof(float), Anything, $"{path}.{name}", repairs, out var value)
                ? (float)value!
                : 0;

        return new Vector3(Axis("x"), Axis("y"), Axis("z"));
    }

    private static IList ReadList(JsonElement json, Type type, SavedAttribute rule, string path, List<string> repairs)
    {
        // A new list replaces the one the constructor made, so default elements do not mix with
        // those of the file.
        var list = (IList)Activator.CreateInstance(type)!;
        var element = type.GetGenericArguments()[0];
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            // Tells whether TryRead reported the element itself, in which case its line is the
            // last and is extended. A null text reports nothing and gets a line of its own. For
            // whole numbers, [1, "a", 3] gives 1 and 3, with a repair for index 1, the position in
            // the file.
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
        // The type needs a constructor without parameters. Unreadable members keep what it set, so
        // one bad value does not cost the whole record.
        var record = Activator.CreateInstance(type)!;
        Fill(record, json, path + ".", repairs);
        return record;
    }

    // JSON numbers have no limit; 1e400 is simply very large.
    private static double RealOf(JsonElement json) =>
        double.TryParse(json.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && !double.IsNaN(real)
            ? real
            : json.GetRawText().StartsWith('-') ? double.NegativeInfinity : double.PositiveInfinity;

    /// <summary>
    /// Bounds are tested first because a cast from outside the range of long has no dependable
    /// result. Fractions are cut towards zero, so -2.9 gives -2.
    /// </summary>
    private static long Saturate(double real) =>
        real >= long.MaxValue ? long.MaxValue : real <= long.MinValue ? long.MinValue : (long)Math.Truncate(real);

    private static bool IsWhole(Type type) => type == typeof(int) || type == typeof(long) || type.IsEnum;

    /// <summary>
    /// Only List itself counts; arrays and classes derived from it are not saved.
    /// </summary>
    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>
    /// Abstract records are excluded because reading has to create an instance.
    /// </summary>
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

    /// <summary>
    /// Two saved members that yield the same key, such as _objects and Objects, make ToDictionary
    /// throw.
    /// </summary>
    private static Dictionary<string, SavedMember> MembersOf(Type type) =>
        Members.GetOrAdd(type, static type => type.GetMembers(AnyInstanceMember)
            .Where(IsSaved)
            .ToDictionary(KeyOf, member => new SavedMember(FieldOf(member), member.GetCustomAttribute<SavedAttribute>()!)));

    // Keys follow the order of declaration: a property's hidden field stands where the property does.
    private static (string Key, SavedMember Member)[] KeysOf(Type type) =>
        Keys.GetOrAdd(type, static type =>
            [.. MembersOf(type).OrderBy(pair => pair.Value.Field.MetadataToken).Select(pair => (pair.Key, pair.Value))]);

    private static bool IsSaved(MemberInfo member) => member.IsDefined(typeof(SavedAttribute));

    /// <summary>
    /// The key comes from the member's name: _objects gives Objects. After a rename, the value in
    /// an older file is kept only as an unknown key.
    /// </summary>
    private static string KeyOf(MemberInfo member)
    {
        var name = member.Name.TrimStart('_');
        return char.ToUpperInvariant(name[0]) + name[1..];
    }

    /// <summary>
    /// A property's value lives in a private field of the class that declares it. A lookup on a
    /// derived type would not find that field, hence DeclaringType.
    /// </summary>
    private static FieldInfo FieldOf(MemberInfo member) =>
        member as FieldInfo ?? member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", AnyInstanceMember)!;

    private sealed record SavedMember(FieldInfo Field, SavedAttribute Rule);
}
