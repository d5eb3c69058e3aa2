namespace Pellovan.Game.UI;

/// <summary>
/// Fades whatever is drawn between the camera and the player while it covers him: scenery, buildings, people,
/// creatures and the flames and sparks of emitters alike. A posed figure fades whole, a scattered tree or rock alone.
/// It looks once the cameras have moved and before anything is drawn, so that each picture is faded for where the
/// camera stands in it.
/// </summary>
public sealed class CoverFader : Component, IAfterCameras
{
    readonly List<SightlineHit> hits = [];
    readonly List<Renderer> figure = [];
    readonly Dictionary<(Component Source, int Copy), float> held = [];
    readonly List<(Component Source, int Copy)> fading = [];
    HeroCover cover = null!;

    public void OnAfterCameras()
    {
        var seconds = Time.UnscaledDelta;
        fading.Clear();
        fading.AddRange(held.Keys);
        foreach (var key in fading)
        {
            held[key] -= seconds;
        }

        // What covers him now is held after the old holds have run down, so that a long frame never lets it go.
        cover.Find(hits);
        foreach (var hit in hits)
        {
            if (hit.Material.IsSolid)
            {
                Hold(hit);
            }
        }

        fading.Clear();
        fading.AddRange(held.Keys);
        foreach (var key in fading)
        {
            Fade(key, held[key], seconds);
        }
    }

    protected override void OnAwake() => cover = Node.Require<HeroCover>();

    // Nothing that he leaves behind, or that goes back to its pool, stays faded.
    protected override void OnDisable()
    {
        foreach (var (source, copy) in held.Keys)
        {
            Drawn.SetOpacity(source, copy, 1);
        }
        held.Clear();
    }

    void Hold(SightlineHit hit)
    {
        held[(hit.Source, hit.Copy)] = CoverFade.HoldSeconds;
        if (hit is { Source: Renderer, Copy: < 0 } && hit.Source.Node.GetInParent<Animator>() is { } posed)
        {
            figure.Clear();
            posed.Node.GetAllInChildren(figure);
            foreach (var part in figure)
            {
                held[(part, -1)] = CoverFade.HoldSeconds;
            }
        }
    }

    void Fade((Component Source, int Copy) key, float holdLeft, float seconds)
    {
        var (source, copy) = key;
        if (!source.Exists() || !source.IsRunning)
        {
            Drawn.SetOpacity(source, copy, 1);
            held.Remove(key);
            return;
        }

        var next = CoverFade.Next(Drawn.OpacityOf(source, copy), holdLeft > 0, seconds);
        Drawn.SetOpacity(source, copy, next);
        if (holdLeft > 0 || next < 1)
        {
            held[key] = holdLeft;
        }
        else
        {
            held.Remove(key);
        }
    }
}
