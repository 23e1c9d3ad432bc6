/*
 * Describes one remote value by its key, its type and a local default held in a property per type,
 * from which GetDefault picks by Type.
 */
namespace BistroLane.Game.Framework.Remote;

/// <summary>A remote value's key and default. Only the value that matches its type counts.</summary>
public sealed record FBRemoteConfigValue
{
    public required string Name { get; init; }

    public required ValType Type { get; init; }

    public bool BoolValue { get; init; }

    public long LongValue { get; init; }

    public double DoubleValue { get; init; }

    public string StringValue { get; init; } = "";

    public string JsonValue { get; init; } = "";

    /// <summary>
    /// The result is boxed: Long with LongValue 5 gives a boxed long, which cannot be unboxed as
    /// int. A Type outside the enum throws.
    /// </summary>
    public object GetDefault() => Type switch
    {
        ValType.Bool => BoolValue,
        ValType.Long => LongValue,
        ValType.Double => DoubleValue,
        ValType.String => StringValue,
        ValType.Json => JsonValue,
        _ => throw new ArgumentOutOfRangeException(nameof(Type), Type, null),
    };
}

public enum ValType
{
    Bool = 0,
    Long = 1,
    Double = 2,
    String = 3,
    Json = 4,
}
