using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Pellovan.Engine;

/// <summary>
/// Turns a saved value into a record member by member. A member that cannot be read keeps its default, and an item of
/// a list that cannot be read is left out, each with a note; the rest of the record stands. A whole number may be
/// written with a point or an exponent (20.0, 2e1), but not with a fraction; a number is never read from a string.
/// </summary>
static class SaveValues
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true };
    static readonly ConcurrentDictionary<Type, Shape> Shapes = [];

    /// <summary>False when the value as a whole is not of the type, so that nothing of it can be kept.</summary>
    public static bool TryRead<T>(JsonElement element, string key, List<SaveText.Note> notes, out T value)
    {
        var place = new Place(null, key, 0, key);
        if (element.ValueKind != JsonValueKind.Null && Read(typeof(T), element, place, notes, out var read) && read is T typed)
        {
            value = typed;
            return true;
        }
        value = default!;
        return false;
    }

    static bool Read(Type type, JsonElement element, Place place, List<SaveText.Note> notes, out object? value)
    {
        value = null;
        if (element.ValueKind == JsonValueKind.Null)
        {
            return !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;
        }

        var kind = Nullable.GetUnderlyingType(type) ?? type;
        switch (Shapes.GetOrAdd(kind, Shape.Of))
        {
            case Shape.Plain:
                return TryPlain(kind, element, out value);
            case Shape.Listed listed:
                return element.ValueKind == JsonValueKind.Array && ReadList(listed, element, place, notes, out value);
            case Shape.Record record:
                return element.ValueKind == JsonValueKind.Object && ReadRecord(record, element, place, notes, out value);
            default:
                try
                {
                    value = element.Deserialize(kind, Json);
                    return value is not null;
                }
                catch (Exception exception) when (exception is JsonException or NotSupportedException or ArgumentException)
                {
                    return false;
                }
        }
    }

    static bool TryPlain(Type type, JsonElement element, out object? value)
    {
        value = null;
        if (type == typeof(string))
        {
            value = element.ValueKind == JsonValueKind.String ? element.GetString() : null;
        }
        else if (type == typeof(bool))
        {
            value = element.ValueKind is JsonValueKind.True or JsonValueKind.False ? element.GetBoolean() : null;
        }
        else if (element.ValueKind == JsonValueKind.Number)
        {
            value = type.IsEnum ? Whole(element, Enum.GetUnderlyingType(type)) is { } whole ? Enum.ToObject(type, whole) : null
                : type == typeof(double) ? Finite(element.GetDouble())
                : type == typeof(float) ? Finite((float)element.GetDouble())
                : Whole(element, type);
        }
        return value is not null;

        static object? Finite<TNumber>(TNumber number) where TNumber : IFloatingPointIeee754<TNumber> => TNumber.IsFinite(number) ? number : null;
    }

    /// <summary>A whole number within the type, however it was written; null for a fraction or one beyond the type.</summary>
    static object? Whole(JsonElement element, Type type)
    {
        if (!element.TryGetInt64(out var whole))
        {
            var number = element.GetDouble();
            if (number != Math.Floor(number) || Math.Abs(number) >= 9.2e18)
            {
                return null;
            }
            whole = (long)number;
        }

        try
        {
            return Convert.ChangeType(whole, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    static bool ReadList(Shape.Listed listed, JsonElement element, Place place, List<SaveText.Note> notes, out object? value)
    {
        var list = (IList)Activator.CreateInstance(listed.Type, element.GetArrayLength())!;
        var index = 0;
        foreach (var item in element.EnumerateArray())
        {
            var at = new Place(place, null, index++, null);
            if (Read(listed.Item, item, at, notes, out var read) && (read is not null || listed.ItemMayBeNull))
            {
                list.Add(read);
            }
            else
            {
                notes.Add(new(place.Key, at.ToString(), Shown(item), "left out"));
            }
        }
        value = list;
        return true;
    }

    static bool ReadRecord(Shape.Record record, JsonElement element, Place place, List<SaveText.Note> notes, out object? value)
    {
        var arguments = new object?[record.Parameters.Count];
        foreach (var (index, parameter) in record.Parameters.Index())
        {
            arguments[index] = parameter.Default;
            if (Find(element, parameter.Name) is { } found)
            {
                var at = new Place(place, parameter.Name, 0, null);
                if (Read(parameter.Type, found, at, notes, out var read) && (read is not null || parameter.MayBeNull))
                {
                    arguments[index] = read;
                }
                else
                {
                    notes.Add(new(place.Key, at.ToString(), Shown(found), $"now {Shown(parameter.Default)}"));
                }
            }
        }

        var made = record.Make(arguments);
        foreach (var member in record.Members)
        {
            if (!element.TryGetProperty(member.Name, out var found))
            {
                continue;
            }

            var at = new Place(place, member.Name, 0, null);
            if (Read(member.Type, found, at, notes, out var read) && (read is not null || member.MayBeNull))
            {
                member.Set(made, read);
            }
            else
            {
                notes.Add(new(place.Key, at.ToString(), Shown(found), $"now {Shown(member.Get(made))}"));
            }
        }
        value = made;
        return true;
    }

    /// <summary>A constructor's parameter may be named in another case than the member it fills.</summary>
    static JsonElement? Find(JsonElement element, string name)
    {
        if (element.TryGetProperty(name, out var exact))
        {
            return exact;
        }
        foreach (var property in element.EnumerateObject())
        {
            if (string.Equals(property.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                return property.Value;
            }
        }
        return null;
    }

    static string Shown(JsonElement element)
    {
        var raw = element.GetRawText();
        return raw.Length > 60 ? $"{raw[..60]}…" : raw;
    }

    static string Shown(object? value) => value switch
    {
        null => "null",
        string text => JsonSerializer.Serialize(text),
        bool flag => flag ? "true" : "false",
        IFormattable number when value.GetType().IsPrimitive => number.ToString(null, CultureInfo.InvariantCulture),
        Enum named => $"{named}",
        ICollection list => list.Count == 0 ? "empty" : $"a list of {list.Count}",
        _ => "as new",
    };

    /// <summary>Where a value stands in its file, spelt as the log and the repairs name it.</summary>
    sealed class Place(Place? parent, string? name, int index, string? key)
    {
        public string Key => key ?? parent!.Key;

        public override string ToString() =>
            parent is null ? name ?? "" : name is null ? $"{parent}[{index}]" : $"{parent}.{name}";
    }

    /// <summary>How a type is read, worked out once.</summary>
    abstract class Shape
    {
        public sealed class Plain : Shape;

        public sealed class Other : Shape;

        public sealed class Listed(Type type, Type item) : Shape
        {
            public Type Type { get; } = type;
            public Type Item { get; } = item;
            public bool ItemMayBeNull { get; } = Nullable.GetUnderlyingType(item) is not null;
        }

        public sealed class Record(ConstructorInfo constructor, List<Slot> parameters, List<Slot> members) : Shape
        {
            public List<Slot> Parameters { get; } = parameters;
            public List<Slot> Members { get; } = members;

            public object Make(object?[] arguments) => constructor.Invoke(arguments);
        }

        /// <summary>A constructor's parameter or a member that is saved.</summary>
        public sealed record Slot(string Name, Type Type, bool MayBeNull, object? Default = null)
        {
            public Action<object, object?> Set { get; init; } = (_, _) => { };
            public Func<object, object?> Get { get; init; } = _ => null;
        }

        public static Shape Of(Type type)
        {
            if (type.IsPrimitive || type.IsEnum || type == typeof(string))
            {
                return new Plain();
            }
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                return new Listed(type, type.GetGenericArguments()[0]);
            }
            if (!type.IsClass || typeof(IEnumerable).IsAssignableFrom(type) || type.Assembly == typeof(object).Assembly)
            {
                return new Other();
            }

            var constructors = type.GetConstructors();
            var constructor = constructors.FirstOrDefault(made => made.GetParameters().Length == 0)
                ?? constructors.OrderByDescending(made => made.GetParameters().Length).FirstOrDefault();
            if (constructor is null)
            {
                return new Other();
            }

            var nullability = new NullabilityInfoContext();
            List<Slot> parameters = [.. constructor.GetParameters().Select(parameter => new Slot(
                parameter.Name!,
                parameter.ParameterType,
                nullability.Create(parameter).WriteState != NullabilityState.NotNull,
                parameter.HasDefaultValue ? parameter.DefaultValue : parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null))];
            var bound = parameters.Select(parameter => parameter.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);

            List<Slot> members = [];
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                if (property.SetMethod is { IsPublic: true } && property.GetMethod is { IsPublic: true }
                    && property.GetIndexParameters().Length == 0 && !bound.Contains(property.Name))
                {
                    members.Add(new(property.Name, property.PropertyType, nullability.Create(property).WriteState != NullabilityState.NotNull)
                    {
                        Set = property.SetValue,
                        Get = property.GetValue,
                    });
                }
            }
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (!field.IsInitOnly && !bound.Contains(field.Name))
                {
                    members.Add(new(field.Name, field.FieldType, nullability.Create(field).WriteState != NullabilityState.NotNull)
                    {
                        Set = field.SetValue,
                        Get = field.GetValue,
                    });
                }
            }
            return new Record(constructor, parameters, members);
        }
    }
}
