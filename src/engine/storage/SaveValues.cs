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
/// A key given twice keeps the copies that are of the member's shape, so that null, a wrong type or a wrong container
/// never wins over a usable copy; of those, lists are joined, records merged member by member, the larger number and a
/// switch that is on kept, and otherwise the first.
/// </summary>
static class SaveValues
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true };
    static readonly ConcurrentDictionary<Type, Shape> Shapes = [];

    /// <summary>False when no copy of the value as a whole is of the type, so that nothing of it can be kept.</summary>
    public static bool TryRead<T>(IReadOnlyList<JsonElement> copies, string key, List<SaveJson.Note> notes, out T value)
    {
        var place = new Place(null, key, 0, key);
        try
        {
            if (ReadCopies(typeof(T), copies, place, notes, mayBeNull: false, out var read) && read is T typed)
            {
                value = typed;
                return true;
            }
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            // A record's own code refused what it was given, such as a property that checks its value.
        }
        value = default!;
        return false;
    }

    /// <summary>Whether it is of the type as it stands, with nothing in it to mend.</summary>
    public static bool IsWhole(Type type, JsonElement element)
    {
        List<SaveJson.Note> notes = [];
        try
        {
            return ReadCopies(type, [element], new Place(null, "", 0, ""), notes, mayBeNull: false, out _) && notes.Count == 0;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return false;
        }
    }

    /// <summary>One value, or the copies of one given more than once.</summary>
    static bool ReadCopies(Type type, IReadOnlyList<JsonElement> copies, Place place, List<SaveJson.Note> notes, bool mayBeNull, out object? value)
    {
        if (copies.Count == 1)
        {
            return Read(type, copies[0], place, notes, out value) && (value is not null || mayBeNull);
        }

        var kind = Nullable.GetUnderlyingType(type) ?? type;
        List<int> kept;
        switch (Shapes.GetOrAdd(kind, Shape.Of))
        {
            case Shape.Listed listed:
                kept = [.. Places(copies, JsonValueKind.Array)];
                value = kept.Count > 0 ? ReadList(listed, kept.Select(i => copies[i]), place, notes) : null;
                break;
            case Shape.Record record:
                kept = [.. Places(copies, JsonValueKind.Object)];
                value = kept.Count > 0 ? ReadRecord(record, kept.Select(i => copies[i]), place, notes) : null;
                kept = value is null ? [] : kept;
                break;
            default:
                (kept, value) = Pick(kind, copies, place, notes);
                break;
        }

        if (kept.Count == 0 && mayBeNull && copies.Any(copy => copy.ValueKind == JsonValueKind.Null))
        {
            kept = [.. Places(copies, JsonValueKind.Null)];
        }
        notes.Add(new(place.Key, place.ToString(), SaveJson.GivenTimes(copies), kept.Count > 0 ? SaveJson.Kept(kept) : "left out"));
        return kept.Count > 0;

        static IEnumerable<int> Places(IReadOnlyList<JsonElement> copies, JsonValueKind kind) =>
            Enumerable.Range(0, copies.Count).Where(i => copies[i].ValueKind == kind);
    }

    /// <summary>Of the copies of a plain value, those that can be read: the larger number, a switch that is on, or the first.</summary>
    static (List<int> Kept, object? Value) Pick(Type type, IReadOnlyList<JsonElement> copies, Place place, List<SaveJson.Note> notes)
    {
        (int Place, object Value, List<SaveJson.Note> Notes)? best = null;
        var isAmount = type.IsPrimitive && type != typeof(bool) && type != typeof(char);
        for (var i = 0; i < copies.Count; i++)
        {
            List<SaveJson.Note> own = [];
            if (!Read(type, copies[i], place, own, out var read) || read is null)
            {
                continue;
            }
            var isBetter = best is not { } sofar
                || (isAmount && Convert.ToDouble(read, CultureInfo.InvariantCulture) > Convert.ToDouble(sofar.Value, CultureInfo.InvariantCulture))
                || (read is true && sofar.Value is false);
            if (isBetter)
            {
                best = (i, read, own);
            }
        }

        if (best is not { } chosen)
        {
            return ([], null);
        }
        notes.AddRange(chosen.Notes);
        return ([chosen.Place], chosen.Value);
    }

    static bool Read(Type type, JsonElement element, Place place, List<SaveJson.Note> notes, out object? value)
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
                value = element.ValueKind == JsonValueKind.Array ? ReadList(listed, [element], place, notes) : null;
                return value is not null;
            case Shape.Record record:
                value = element.ValueKind == JsonValueKind.Object ? ReadRecord(record, [element], place, notes) : null;
                return value is not null;
            default:
                try
                {
                    value = element.Deserialize(kind, Json);
                    return value is not null;
                }
                catch (Exception exception) when (IsRefusal(exception))
                {
                    return false;
                }
        }
    }

    /// <summary>How the platform's reader and a record's constructor say that a value is not of the type.</summary>
    static bool IsRefusal(Exception exception) => exception is JsonException or NotSupportedException or ArgumentException
        or InvalidOperationException or FormatException or OverflowException or TargetInvocationException;

    static bool TryPlain(Type type, JsonElement element, out object? value)
    {
        value = null;
        if (type == typeof(string))
        {
            value = element.ValueKind == JsonValueKind.String ? SaveJson.TextOf(element) : null;
        }
        else if (type == typeof(bool))
        {
            value = element.ValueKind is JsonValueKind.True or JsonValueKind.False ? element.GetBoolean() : null;
        }
        else if (element.ValueKind == JsonValueKind.Number)
        {
            value = type.IsEnum ? Whole(element, Enum.GetUnderlyingType(type)) is { } whole ? Enum.ToObject(type, whole) : null
                : type == typeof(double) ? Finite(Number(element))
                : type == typeof(float) ? Finite((float)Number(element))
                : Whole(element, type);
        }
        return value is not null;

        static object? Finite<TNumber>(TNumber number) where TNumber : IFloatingPointIeee754<TNumber> => TNumber.IsFinite(number) ? number : null;
    }

    /// <summary>The number as a double; one beyond any double is read as infinite, and so as no number at all.</summary>
    static double Number(JsonElement element) => element.TryGetDouble(out var number) ? number : double.PositiveInfinity;

    /// <summary>A whole number within the type, however it was written; null for a fraction or one beyond the type.</summary>
    static object? Whole(JsonElement element, Type type)
    {
        if (!element.TryGetInt64(out var whole))
        {
            var number = Number(element);
            if (!double.IsFinite(number) || number != Math.Floor(number) || Math.Abs(number) >= 9.2e18)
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

    /// <summary>The items of one list, or of the copies of a list given more than once, one after the other.</summary>
    static IList ReadList(Shape.Listed listed, IEnumerable<JsonElement> copies, Place place, List<SaveJson.Note> notes)
    {
        var list = (IList)Activator.CreateInstance(listed.Type)!;
        var index = 0;
        foreach (var item in copies.SelectMany(copy => copy.EnumerateArray()))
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
        return list;
    }

    /// <summary>A record from one object, or from the members of all the copies of an object given more than once.</summary>
    static object? ReadRecord(Shape.Record record, IEnumerable<JsonElement> copies, Place place, List<SaveJson.Note> notes)
    {
        // Each member's copies, found by its name; a constructor's parameter may be named in another case.
        var found = new List<JsonElement>?[record.Slots.Count];
        foreach (var copy in copies)
        {
            foreach (var (name, member) in SaveJson.Members(copy, place.Key, place.ToString(), notes))
            {
                if (record.SlotOf(name) is { } slot)
                {
                    (found[slot] ??= []).Add(member);
                }
                else if (!SaveJson.IsSettled(member))
                {
                    // A member that this version does not know stays only while it could be written back.
                    notes.Add(new(place.Key, new Place(place, name, 0, null).ToString(), Shown(member), "left out"));
                }
            }
        }

        var arguments = new object?[record.Parameters];
        for (var index = 0; index < record.Parameters; index++)
        {
            var parameter = record.Slots[index];
            arguments[index] = parameter.Default;
            if (found[index] is { } given && Member(parameter, given, out var read))
            {
                arguments[index] = read;
            }
        }

        object made;
        try
        {
            made = record.Make(arguments);
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return null;
        }

        for (var index = record.Parameters; index < record.Slots.Count; index++)
        {
            var member = record.Slots[index];
            if (found[index] is { } given)
            {
                var now = member.Get(made);
                if (Member(member, given, out var read, now))
                {
                    member.Set(made, read);
                }
            }
        }
        return made;

        bool Member(Shape.Slot slot, List<JsonElement> given, out object? read, object? now = null)
        {
            var at = new Place(place, slot.Name, 0, null);
            if (ReadCopies(slot.Type, given, at, notes, slot.MayBeNull, out read))
            {
                return true;
            }
            if (given.Count == 1)
            {
                notes.Add(new(place.Key, at.ToString(), Shown(given[0]), $"now {Shown(slot.IsParameter ? slot.Default : now)}"));
            }
            return false;
        }
    }

    static string Shown(JsonElement element) => SaveJson.Shown(element, briefly: false);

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

        /// <summary>The constructor's parameters first, then the members that are set after it.</summary>
        public sealed class Record(ConstructorInfo constructor, int parameters, List<Slot> slots) : Shape
        {
            readonly Dictionary<string, int> exact = slots.Index().DistinctBy(pair => pair.Item.Name).ToDictionary(pair => pair.Item.Name, pair => pair.Index);
            readonly Dictionary<string, int> anyCase = slots.Take(parameters).Index()
                .DistinctBy(pair => pair.Item.Name, StringComparer.OrdinalIgnoreCase)
                .ToDictionary(pair => pair.Item.Name, pair => pair.Index, StringComparer.OrdinalIgnoreCase);

            public int Parameters { get; } = parameters;
            public List<Slot> Slots { get; } = slots;

            public object Make(object?[] arguments) => constructor.Invoke(arguments);

            /// <summary>Where the member of that name goes; a constructor's parameter may be named in another case.</summary>
            public int? SlotOf(string name) =>
                exact.TryGetValue(name, out var slot) || anyCase.TryGetValue(name, out slot) ? slot : null;
        }

        /// <summary>A constructor's parameter or a member that is saved.</summary>
        public sealed record Slot(string Name, Type Type, bool MayBeNull, object? Default = null, bool IsParameter = false)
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
                parameter.HasDefaultValue ? parameter.DefaultValue : parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null,
                IsParameter: true))];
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
            return new Record(constructor, parameters.Count, [.. parameters, .. members]);
        }
    }
}
