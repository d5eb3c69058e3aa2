using System.Text;
using System.Text.RegularExpressions;

namespace Pellovan.Desktop.Gpu;

/// <summary>The switches of a shader; each is a #define of its name in capitals.</summary>
[Flags]
enum ShaderOptions
{
    None = 0,
    Skinned = 1,
    Marked = 2,
    Flattened = 4,
    Hull = 8,
    Normals = 16,
}

/// <summary>
/// Compiles the embedded shaders on first use. A shader's file is named after the last part of its name:
/// "Hidden/ViewSpaceNormals" is view-space-normals.frag.
/// </summary>
sealed partial class ShaderLibrary(GL gl)
{
    readonly Dictionary<(string, string, ShaderOptions, string?), ShaderProgram> programs = [];

    /// <param name="normalsShader">A second fragment shader that is appended to write the normals texture.</param>
    public ShaderProgram Get(string vertexShader, string fragmentShader, ShaderOptions options = default, string? normalsShader = null)
    {
        var key = (vertexShader, fragmentShader, options, normalsShader);
        if (!programs.TryGetValue(key, out var program))
        {
            var header = Header(normalsShader is null ? options : options | ShaderOptions.Normals);
            var normals = normalsShader is null ? "" : Source(normalsShader, "frag");
            programs[key] = program = new ShaderProgram(
                gl, fragmentShader, header + Source(vertexShader, "vert"), header + Source(fragmentShader, "frag") + normals);
        }
        return program;
    }

    static string Header(ShaderOptions options)
    {
        var header = new StringBuilder("#version 330 core\n");
        foreach (var option in Enum.GetValues<ShaderOptions>().Where(option => (options & option) != 0))
        {
            header.Append($"#define {option.ToString().ToUpperInvariant()}\n");
        }
        return header.ToString();
    }

    static string Source(string shader, string extension) =>
        Read($"{WordStart().Replace(shader[(shader.LastIndexOf('/') + 1)..], "-").ToLowerInvariant()}.{extension}");

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader {file}."));
        return Include().Replace(reader.ReadToEnd(), line => Read(line.Groups[1].Value));
    }

    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart();

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();
}
