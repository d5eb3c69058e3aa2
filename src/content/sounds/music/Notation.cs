namespace Pellovan.Content.Sounds;

/// <summary>One written note. Its start and length are in steps; its degree counts from 0, the scale's first note.</summary>
readonly record struct Note(int Start, int Length, int Degree, float Force);

/// <summary>
/// Reads written music. A space ends a bar, and each of these is one step, an eighth note: <c>1</c> to <c>9</c> a degree of
/// the scale (an octave lower with a comma after it), <c>x</c> and <c>o</c> a firm and a soft stroke, <c>-</c> holds the
/// note before, and <c>.</c> rests.
/// </summary>
static class Notation
{
    const float SoftStroke = 0.5f;

    public static List<Note>[] Read(string bars, int stepsPerBar) => [.. bars.Split(' ').Select(bar => ReadBar(bar, stepsPerBar))];

    static List<Note> ReadBar(string bar, int stepsPerBar)
    {
        List<Note> notes = [];
        var step = 0;
        foreach (var sign in bar)
        {
            switch (sign)
            {
                case >= '1' and <= '9':
                    notes.Add(new(step, Length: 1, Degree: sign - '1', Force: 1));
                    break;
                case 'x' or 'o':
                    notes.Add(new(step, Length: 1, Degree: 0, Force: sign == 'x' ? 1 : SoftStroke));
                    break;
                case '-':
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + 1 };
                    break;
                case ',':
                    notes[^1] = notes[^1] with { Degree = notes[^1].Degree - Mode.Degrees };
                    continue;
                case not '.':
                    throw new FormatException($"The bar \"{bar}\" has the unknown sign '{sign}'.");
            }
            step++;
        }
        return step == stepsPerBar ? notes : throw new FormatException($"The bar \"{bar}\" needs {stepsPerBar} steps.");
    }
}
