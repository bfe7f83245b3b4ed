using System.Text.Json;
using System.Text.Json.Serialization;

namespace PancakeStall.Engine.Storage;

/// <summary>
/// Turns the store's value types into their stored form and back. Floats and doubles are stored as their bits,
/// so every value (negative zero and NaN payloads included) comes back exactly. Records are stored as JSON of their
/// public fields and properties; a field missing from the JSON keeps the value the record's constructor gives it.
/// </summary>
internal static class SavedValueCodec
{
    private const string RecordTagPrefix = "record:";

    private static readonly JsonSerializerOptions RecordJson = new()
    {
        IncludeFields = true,
        // Written as the shortest text that parses back to the same bits; NaN and infinities as named literals.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// The tag stored with values of <paramref name="type"/>. Throws <see cref="NotSupportedException"/> for types the
    /// store does not hold (other primitives, enums, decimal, nullable values, object, interfaces, abstract classes).
    /// </summary>
    public static string TagOf(Type type)
    {
        if (type == typeof(bool)) return "bool";
        if (type == typeof(int)) return "int";
        if (type == typeof(float)) return "float";
        if (type == typeof(double)) return "double";
        if (type == typeof(string)) return "string";
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(decimal) || type == typeof(object)
            || type.IsInterface || type.IsAbstract || Nullable.GetUnderlyingType(type) is not null)
        {
            throw new NotSupportedException(
                $"The save store cannot hold values of type {type}; use bool, int, float, double, string or a record with public fields.");
        }

        var name = (Attribute.GetCustomAttribute(type, typeof(SavedRecordAttribute), inherit: false) as SavedRecordAttribute)?.Name;
        if (string.IsNullOrWhiteSpace(name))
        {
            throw new NotSupportedException(
                $"The record type {type} has no [SavedRecord] name; the save file names records by a name of ours, never by the type's.");
        }

        return RecordTagPrefix + name;
    }

    /// <summary>Whether values of <paramref name="type"/> are stored plainly (not as a record's JSON).</summary>
    public static bool IsPlain(Type type) =>
        type == typeof(bool) || type == typeof(int) || type == typeof(float) || type == typeof(double) || type == typeof(string);

    /// <summary>Decodes a plain stored value as the type it was stored as; false for a record or an unknown form.</summary>
    public static bool TryDecodePlain(SavedValue saved, out object value)
    {
        value = (saved.TypeTag, saved.Data) switch
        {
            ("bool", long number) => number != 0,
            ("int", long number) => (int)number,
            ("float", long number) => BitConverter.Int32BitsToSingle((int)number),
            ("double", long number) => BitConverter.Int64BitsToDouble(number),
            ("string", string text) => text,
            _ => null!,
        };
        return value is not null;
    }

    /// <summary>
    /// Whether <paramref name="storedTag"/> means <paramref name="type"/>: its tag, or for a record the type's full
    /// name, which saves written before records had names of their own carry.
    /// </summary>
    private static bool IsTagOf(string storedTag, Type type) =>
        storedTag == TagOf(type)
        || (storedTag.StartsWith(RecordTagPrefix, StringComparison.Ordinal)
            && type.FullName is { } fullName
            && storedTag.AsSpan(RecordTagPrefix.Length).SequenceEqual(fullName));

    /// <summary>Encodes <paramref name="value"/> as a value of <paramref name="type"/>. Serialisation errors propagate.</summary>
    public static SavedValue Encode(Type type, object value)
    {
        var tag = TagOf(type);
        object data = value switch
        {
            bool flag => flag ? 1L : 0L,
            int number => (long)number,
            float single => (long)BitConverter.SingleToInt32Bits(single),
            double wide => BitConverter.DoubleToInt64Bits(wide),
            string text => text,
            _ => JsonSerializer.Serialize(value, type, RecordJson),
        };
        return new SavedValue(tag, data);
    }

    /// <summary>
    /// Decodes <paramref name="saved"/> as a <typeparamref name="T"/>. False, with the reason in the player's words,
    /// when it was stored as another type, holds nothing, lies outside the type's range or is a record whose JSON no
    /// longer fits the record type.
    /// </summary>
    public static bool TryDecode<T>(SavedValue saved, out T value, out string problem)
    {
        value = default!;
        problem = string.Empty;
        if (!IsTagOf(saved.TypeTag, typeof(T)))
        {
            problem = $"it was stored as {saved.TypeTag}, not as {TagOf(typeof(T))}";
            return false;
        }

        object? decoded;
        try
        {
            decoded = (saved.Data, typeof(T)) switch
            {
                (long number, var t) when t == typeof(bool) && number is 0 or 1 => number != 0,
                (long number, var t) when t == typeof(int) && number is >= int.MinValue and <= int.MaxValue => (int)number,
                (long number, var t) when t == typeof(float) && number is >= int.MinValue and <= int.MaxValue
                    => BitConverter.Int32BitsToSingle((int)number),
                (long number, var t) when t == typeof(double) => BitConverter.Int64BitsToDouble(number),
                (string text, var t) when t == typeof(string) => text,
                (string json, _) when saved.TypeTag.StartsWith(RecordTagPrefix, StringComparison.Ordinal)
                    => JsonSerializer.Deserialize(json, typeof(T), RecordJson),
                _ => null,
            };
        }
        catch (JsonException exception)
        {
            problem = "it no longer fits the record: " + exception.Message;
            return false;
        }

        if (decoded is not T typed)
        {
            problem = saved.Data is not (long or string) || (decoded is null && saved.TypeTag.StartsWith(RecordTagPrefix, StringComparison.Ordinal))
                ? "it holds no value"
                : $"its stored value {Describe(saved.Data)} is not a {TagOf(typeof(T))}";
            return false;
        }

        value = typed;
        return true;
    }

    private static string Describe(object data)
    {
        var text = Convert.ToString(data, System.Globalization.CultureInfo.InvariantCulture) ?? string.Empty;
        return text.Length <= 40 ? "'" + text + "'" : "'" + text[..40] + "…'";
    }
}
