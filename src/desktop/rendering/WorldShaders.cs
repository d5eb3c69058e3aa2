/*
 * Asks the library for one shader variant per call, so that the caller can spread the cost over
 * many short steps. The queue is filled when the object is made and only drained after that, so an
 * instance serves for a single pass, with CompileNext repeated until it returns false.
 */
namespace Pellovan.Desktop.Rendering;

/// <summary>Compiles the world's shaders one at a time behind the loading bar, so that no frame of play has to.</summary>
sealed class WorldShaders(ShaderLibrary library)
{
    const string Normals = ScreenSpaceOutlines.NormalsShader;

    static readonly (string Shader, ShaderOptions Options)[] Surfaces =
    [
        ("Soil", default),
        ("Shore", default),
        (Material.PlainGround, default),
        (Material.Unlit, default),
        (Material.Toon, default),
        (Material.Toon, ShaderOptions.Skinned),
        (Material.Toon, ShaderOptions.Skinned | ShaderOptions.Marked),
    ];

    /// <summary>
    /// Seven surfaces, each with the normals shader and then without it, give 14 entries; the five
    /// after them make 19.
    /// </summary>
    readonly Queue<(string Shader, ShaderOptions Options, string? Normals)> waiting = new(
    [
        .. Surfaces.SelectMany(surface => new[] { Normals, null }, (surface, normals) => (surface.Shader, surface.Options, normals)),
        ("Shadow", ShaderOptions.Flattened, null),
        ("Shadow", ShaderOptions.Flattened | ShaderOptions.Skinned, null),
        ("Highlight", ShaderOptions.Hull, Normals),
        ("Highlight", ShaderOptions.Hull | ShaderOptions.Skinned, Normals),
        ("Sprite", default, null),
    ]);

    /// <summary>False once there is none left.</summary>
    public bool CompileNext()
    {
        if (!waiting.TryDequeue(out var next))
        {
            return false;
        }
        library.Get("Mesh", next.Shader, next.Options, next.Normals);
        return true;
    }
}
