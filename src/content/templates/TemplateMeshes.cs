namespace Pellovan.Content.Templates;

/// <summary>Finds what a template draws, so that it can be baked behind the loading bar.</summary>
static class TemplateMeshes
{
    /// <summary>Hidden parts too, and the coarser meshes of skinned ones.</summary>
    public static IEnumerable<IBaked> Meshes(this Node template) =>
        template.GetAllInChildren<Renderer>(includeInactive: true).SelectMany(part => part.Meshes);
}
