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

        return RecordTagPrefix + (type.FullName ?? type.Name);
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
    /// Decodes <paramref name="saved"/> as a <typeparamref name="T"/>. False when it was stored as another type.
    /// Throws <see cref="JsonException"/> when a record's JSON no longer fits the record type.
    /// </summary>
    public static bool TryDecode<T>(SavedValue saved, out T value)
    {
        value = default!;
        if (saved.TypeTag != TagOf(typeof(T)))
        {
            return false;
        }

        object? decoded = (saved.Data, typeof(T)) switch
        {
            (long number, var t) when t == typeof(bool) => number != 0,
            (long number, var t) when t == typeof(int) => (int)number,
            (long number, var t) when t == typeof(float) => BitConverter.Int32BitsToSingle((int)number),
            (long number, var t) when t == typeof(double) => BitConverter.Int64BitsToDouble(number),
            (string text, var t) when t == typeof(string) => text,
            (string json, var t) when saved.TypeTag.StartsWith(RecordTagPrefix, StringComparison.Ordinal)
                => JsonSerializer.Deserialize(json, t, RecordJson),
            _ => null,
        };
        if (decoded is not T typed)
        {
            return false;
        }

        value = typed;
        return true;
    }
}
