namespace PancakeStall.Game.Data;

/// <summary>
/// Marks a format text: it is filled by <see cref="string.Format(IFormatProvider, string, object[])"/> with
/// arguments of these types, and must use each of them.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormatAttribute(params Type[] arguments) : Attribute
{
    public IReadOnlyList<Type> Arguments { get; } = arguments;
}

/// <summary>Marks a text that is appended as it stands or passes through a format call without arguments: no braces.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RawAttribute : Attribute;

/// <summary>Marks a numeric format (as used by <c>ToString(format)</c>) for a value of the given type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NumberFormatAttribute(Type valueType) : Attribute
{
    public Type ValueType { get; } = valueType;
}

/// <summary>Marks a list of texts that must hold exactly (or, with <see cref="AtLeast"/>, at least) this many entries.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CountAttribute(int count) : Attribute
{
    public int Count { get; } = count;

    public bool AtLeast { get; init; }
}

/// <summary>Marks a text that may be empty (most texts must not be).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeEmptyAttribute : Attribute;
