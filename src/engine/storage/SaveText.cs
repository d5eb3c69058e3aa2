using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Pellovan.Engine;

/// <summary>
/// Reads the text of a save file as a careful person would. Comments and trailing commas are passed over. A value that
/// could never be written again (a number beyond any field, NaN, a string with half a character) is left out with a
/// note, and the rest stands. A key given twice is damage: its copies are merged so that nothing either proves is lost.
/// Only text that is not JSON at all, or whose top is not an object, is refused whole.
/// </summary>
static class SaveText
{
    /// <summary>Deeper than any record of the game; a file nested past it is not a save.</summary>
    const int MostDepth = 64;

    /// <summary>The file as plain JSON with the notes on what was left out or merged, or null for text that is not JSON.</summary>
    public static (byte[] Json, List<Note> Notes)? Read(byte[] text)
    {
        var parser = new Parser(text);
        try
        {
            parser.SkipByteOrderMark();
            parser.SkipSpace();
            var top = parser.Value(depth: 0);
            parser.SkipSpace();
            if (top is not Node.Many { IsObject: true } || !parser.AtEnd)
            {
                return null;
            }

            var output = new ArrayBufferWriter<byte>(text.Length + 16);
            using (var writer = new Utf8JsonWriter(output, new JsonWriterOptions { SkipValidation = true }))
            {
                top.Write(writer);
            }
            return (output.WrittenSpan.ToArray(), parser.Notes);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    /// <summary>What was changed at one place of the file. <see cref="Key"/> is the top member that holds it.</summary>
    public sealed record Note(string Key, string Path, string Was, string Now);

    /// <summary>A value read from the text. Objects keep their members in order; a key given twice is merged.</summary>
    abstract class Node
    {
        public abstract void Write(Utf8JsonWriter writer);

        /// <summary>A number, a switch or null, checked, kept as it was written.</summary>
        public sealed class Token(ReadOnlyMemory<byte> raw, double? number = null, bool? flag = null) : Node
        {
            public double? Number { get; } = number;
            public bool? Flag { get; } = flag;

            public override void Write(Utf8JsonWriter writer) => writer.WriteRawValue(raw.Span, skipInputValidation: true);

            public override string ToString() => Encoding.UTF8.GetString(raw.Span);
        }

        public sealed class Text(string value) : Node
        {
            public override void Write(Utf8JsonWriter writer) => writer.WriteStringValue(value);

            public override string ToString() => JsonSerializer.Serialize(value);
        }

        /// <summary>An object or a list.</summary>
        public sealed class Many(bool isObject) : Node
        {
            /// <summary>Made once an object has members enough that a look through its names would cost.</summary>
            Dictionary<string, int>? places;

            public bool IsObject { get; } = isObject;
            public List<Node> Items { get; } = [];
            public List<string> Names { get; } = [];

            /// <summary>Where a member of that name stands, or -1.</summary>
            public int IndexOf(string name) => places?.GetValueOrDefault(name, -1) ?? Names.IndexOf(name);

            public void Add(string name, Node value)
            {
                if (places is null && Names.Count >= 16)
                {
                    places = Names.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
                }
                places?.Add(name, Names.Count);
                Names.Add(name);
                Items.Add(value);
            }

            public override void Write(Utf8JsonWriter writer)
            {
                if (IsObject)
                {
                    writer.WriteStartObject();
                    for (var i = 0; i < Items.Count; i++)
                    {
                        writer.WritePropertyName(Names[i]);
                        Items[i].Write(writer);
                    }
                    writer.WriteEndObject();
                }
                else
                {
                    writer.WriteStartArray();
                    foreach (var item in Items)
                    {
                        item.Write(writer);
                    }
                    writer.WriteEndArray();
                }
            }

            public override string ToString() => IsObject ? "an object" : $"a list of {Items.Count}";
        }

        /// <summary>
        /// Two copies of one key as one: lists joined, objects member by member, the larger number, a switch that is on;
        /// otherwise the first copy. The records' own rules then keep one of each thing the lists hold.
        /// </summary>
        public static Node Merge(Node first, Node second) => (first, second) switch
        {
            (Many { IsObject: true } a, Many { IsObject: true } b) => a.Joined(b),
            (Many { IsObject: false } a, Many { IsObject: false } b) => a.Appended(b),
            (Token { Number: { } a }, Token { Number: { } b }) => b > a ? second : first,
            (Token { Flag: { } a }, Token { Flag: true }) when !a => second,
            _ => first,
        };
    }

    static Node.Many Joined(this Node.Many first, Node.Many second)
    {
        foreach (var (name, item) in second.Names.Zip(second.Items))
        {
            var at = first.IndexOf(name);
            if (at < 0)
            {
                first.Add(name, item);
            }
            else
            {
                first.Items[at] = Node.Merge(first.Items[at], item);
            }
        }
        return first;
    }

    static Node.Many Appended(this Node.Many first, Node.Many second)
    {
        first.Items.AddRange(second.Items);
        return first;
    }

    ref struct Parser(byte[] source)
    {
        /// <summary>Short plain strings come again and again (every member's names), and are made once.</summary>
        const int MostKnown = 4096;

        readonly byte[] source = source;
        readonly ReadOnlySpan<byte> text = source;
        readonly Dictionary<string, string> known = [];
        int at;

        /// <summary>The names and indices from the top of the file to the value being read.</summary>
        readonly List<(string? Name, int Index)> path = [];

        public List<Note> Notes { get; } = [];

        public readonly bool AtEnd => at == text.Length;

        public void SkipByteOrderMark()
        {
            if (text.StartsWith("\uFEFF"u8))
            {
                at = 3;
            }
        }

        /// <summary>A value, or null for one that is left out.</summary>
        public Node? Value(int depth)
        {
            if (depth > MostDepth || AtEnd)
            {
                throw new FormatException();
            }

            return text[at] switch
            {
                (byte)'{' => Many(depth, isObject: true),
                (byte)'[' => Many(depth, isObject: false),
                (byte)'"' => Text(),
                _ => Token(),
            };
        }

        Node.Many Many(int depth, bool isObject)
        {
            var (many, close) = (new Node.Many(isObject), isObject ? (byte)'}' : (byte)']');
            at++;
            for (var index = 0; ; index++)
            {
                SkipSpace();
                if (Peek() == close)
                {
                    // Also after a trailing comma.
                    at++;
                    return many;
                }

                string? name = null;
                var isNamed = true;
                if (isObject)
                {
                    isNamed = Peek() == (byte)'"' ? Text() is not null : throw new FormatException();
                    name = LastText;
                    SkipSpace();
                    Expect((byte)':');
                    SkipSpace();
                }

                path.Add((name, index));
                var value = Value(depth + 1);
                path.RemoveAt(path.Count - 1);

                // A member whose name could never be written again goes with its value.
                if (value is not null && isNamed)
                {
                    Add(many, name, value);
                }

                SkipSpace();
                if (Peek() == (byte)',')
                {
                    at++;
                }
                else if (Peek() != close)
                {
                    throw new FormatException();
                }
            }
        }

        void Add(Node.Many many, string? name, Node value)
        {
            if (name is null)
            {
                many.Items.Add(value);
                return;
            }

            var earlier = many.IndexOf(name);
            if (earlier < 0)
            {
                many.Add(name, value);
                return;
            }

            path.Add((name, 0));
            Note($"given twice ({many.Items[earlier]}, {value})", "one, with all that each copy holds");
            path.RemoveAt(path.Count - 1);
            many.Items[earlier] = Node.Merge(many.Items[earlier], value);
        }

        string LastText { get; set; } = "";

        /// <summary>A string, or null when it holds half a character or a broken escape.</summary>
        Node.Text? Text()
        {
            var start = ++at;
            var isPlain = true;
            while (!AtEnd && text[at] != (byte)'"')
            {
                if (text[at] == (byte)'\\')
                {
                    isPlain = false;
                    at++;
                }
                else if (text[at] < 0x20 || text[at] >= 0x80)
                {
                    isPlain = false;
                }
                at++;
            }
            if (AtEnd)
            {
                throw new FormatException();
            }

            var raw = text[start..at];
            at++;
            var value = isPlain ? Plain(raw) : Unescape(raw);
            if (value is null)
            {
                Note(Shown(raw), "left out");
                LastText = Encoding.UTF8.GetString(raw);
                return null;
            }
            LastText = value;
            return new Node.Text(value);
        }

        string Plain(ReadOnlySpan<byte> raw)
        {
            if (raw.Length > 64)
            {
                return Encoding.ASCII.GetString(raw);
            }

            Span<char> chars = stackalloc char[raw.Length];
            Encoding.ASCII.GetChars(raw, chars);
            var lookup = known.GetAlternateLookup<ReadOnlySpan<char>>();
            if (!lookup.TryGetValue(chars, out var value))
            {
                value = new string(chars);
                if (known.Count < MostKnown)
                {
                    known[value] = value;
                }
            }
            return value;
        }

        /// <summary>The string that the escapes stand for, or null when it could never be written again.</summary>
        static string? Unescape(ReadOnlySpan<byte> raw)
        {
            if (!Utf8.IsValid(raw))
            {
                return null;
            }

            var decoded = new StringBuilder(raw.Length);
            for (var i = 0; i < raw.Length; i++)
            {
                if (raw[i] != (byte)'\\')
                {
                    var end = raw[i..].IndexOf((byte)'\\');
                    var run = end < 0 ? raw[i..] : raw[i..(i + end)];
                    decoded.Append(Encoding.UTF8.GetString(run));
                    i += run.Length - 1;
                    continue;
                }
                if (++i >= raw.Length)
                {
                    return null;
                }
                switch (raw[i])
                {
                    case (byte)'u' when i + 4 < raw.Length
                        && ushort.TryParse(raw.Slice(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit):
                        decoded.Append((char)unit);
                        i += 4;
                        break;
                    case (byte)'"' or (byte)'\\' or (byte)'/':
                        decoded.Append((char)raw[i]);
                        break;
                    case (byte)'b': decoded.Append('\b'); break;
                    case (byte)'f': decoded.Append('\f'); break;
                    case (byte)'n': decoded.Append('\n'); break;
                    case (byte)'r': decoded.Append('\r'); break;
                    case (byte)'t': decoded.Append('\t'); break;
                    default: return null;
                }
            }

            var value = decoded.ToString();
            return IsWhole(value) ? value : null;
        }

        /// <summary>Whether every surrogate has its other half, so that the text can be encoded again.</summary>
        static bool IsWhole(string value)
        {
            for (var i = 0; i < value.Length; i++)
            {
                if (char.IsHighSurrogate(value[i]) && i + 1 < value.Length && char.IsLowSurrogate(value[i + 1]))
                {
                    i++;
                }
                else if (char.IsSurrogate(value[i]))
                {
                    return false;
                }
            }
            return true;
        }

        /// <summary>A number, true, false or null; anything else up to the next separator is left out.</summary>
        Node.Token? Token()
        {
            var start = at;
            while (!AtEnd && !IsSeparator(text[at]))
            {
                at++;
            }
            var raw = text[start..at];
            if (raw.IsEmpty)
            {
                throw new FormatException();
            }

            if (raw.SequenceEqual("true"u8) || raw.SequenceEqual("false"u8))
            {
                return new Node.Token(Slice(start), flag: raw[0] == (byte)'t');
            }
            if (raw.SequenceEqual("null"u8))
            {
                return new Node.Token(Slice(start));
            }

            // Digits only from here: "NaN" and "Infinity" also parse as numbers, and could never be written again.
            if ((raw[0] is (byte)'-' or (byte)'+' or (byte)'.' || char.IsAsciiDigit((char)raw[0]))
                && double.TryParse(raw, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number))
            {
                var isPlain = char.IsAsciiDigit((char)raw[^1]) && raw[0] is not (byte)'+' and not (byte)'.'
                    && !raw.StartsWith("-."u8) && !(raw.Length > 1 && raw[0] == (byte)'0' && char.IsAsciiDigit((char)raw[1]));
                var written = isPlain ? Slice(start) : Encoding.ASCII.GetBytes(number.ToString("R", CultureInfo.InvariantCulture));
                return new Node.Token(written, number);
            }

            Note(Shown(raw), "left out");
            return null;
        }

        /// <summary>The text from there to where the reading stands, without a copy.</summary>
        readonly ReadOnlyMemory<byte> Slice(int start) => source.AsMemory(start, at - start);

        static bool IsSeparator(byte b) => b is (byte)',' or (byte)'}' or (byte)']' or (byte)':' or (byte)'"' or (byte)'{' or (byte)'['
            or (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n' or (byte)'/';

        public void SkipSpace()
        {
            while (!AtEnd)
            {
                if (text[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
                {
                    at++;
                }
                else if (text[at..].StartsWith("//"u8))
                {
                    var end = text[at..].IndexOf((byte)'\n');
                    at = end < 0 ? text.Length : at + end + 1;
                }
                else if (text[at..].StartsWith("/*"u8))
                {
                    var end = text[(at + 2)..].IndexOf("*/"u8);
                    at = end < 0 ? throw new FormatException() : at + 2 + end + 2;
                }
                else
                {
                    return;
                }
            }
        }

        readonly byte Peek() => AtEnd ? throw new FormatException() : text[at];

        void Expect(byte b)
        {
            if (Peek() != b)
            {
                throw new FormatException();
            }
            at++;
        }

        void Note(string was, string now)
        {
            var shown = new StringBuilder();
            foreach (var (name, index) in path)
            {
                _ = name is null ? shown.Append(CultureInfo.InvariantCulture, $"[{index}]") : shown.Append(shown.Length == 0 ? "" : ".").Append(name);
            }
            Notes.Add(new(path.Count > 0 ? path[0].Name ?? "" : "", shown.ToString(), was, now));
        }

        /// <summary>A short, printable rendering of text as it stood in the file.</summary>
        static string Shown(ReadOnlySpan<byte> raw)
        {
            var text = Encoding.UTF8.GetString(raw[..Math.Min(raw.Length, 60)]);
            return JsonSerializer.Serialize(raw.Length > 60 ? text + "…" : text);
        }
    }
}
