using System.CommandLine;
using System.Globalization;

namespace Pellovan.Desktop;

/// <summary>The size of a window or a screenshot, as it is given on a command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    const int Largest = 8192;

    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "The picture's width and height in pixels",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => new WindowSize(1280, 720),
        CustomParser = result =>
        {
            if (result.Tokens[0].Value.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            {
                return new WindowSize(width, height);
            }
            result.AddError($"The size must be like 1280x720, with each side from 1 to {Largest}.");
            return default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var pixels) && pixels is > 0 and <= Largest ? pixels : null;
}
