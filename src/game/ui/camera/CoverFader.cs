namespace Pellovan.Game.UI;

/// <summary>
/// Fades whatever is drawn between the camera and the player while it covers him: scenery, buildings, people,
/// creatures and the flames and sparks of emitters alike. A posed figure fades whole, a scattered tree or rock alone.
/// It looks once the camera has moved, at the end of each frame, so that the next picture is faded for where the
/// camera stands now.
/// </summary>
public sealed class CoverFader : Component
{
    readonly List<SightlineHit> hits = [];
    readonly List<Renderer> figure = [];
    readonly Dictionary<(Component Source, int Copy), float> held = [];
    readonly List<(Component Source, int Copy)> fading = [];
    HeroCover cover = null!;

    protected override void OnEnable() => StartRoutine(Watch());

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Look();
        }
    }

    void Look()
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
            if (hit.Material.Blending == Blending.Opaque && hit.Material.Color.A > 0)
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
        StopAllRoutines();
        foreach (var key in held.Keys)
        {
            SetOpacity(key, 1);
        }
        held.Clear();
    }

    void Hold(SightlineHit hit)
    {
        held[(hit.Source, hit.Copy)] = CoverFade.HoldSeconds;
        if (hit is { Source: Renderer, Copy: < 0 } && hit.Source.Node.GetInParent<Animator>() is { } posed)
        {
            posed.Node.GetAllInChildren(figure);
            foreach (var part in figure)
            {
                held[(part, -1)] = CoverFade.HoldSeconds;
            }
        }
    }

    void Fade((Component Source, int Copy) key, float holdLeft, float seconds)
    {
        if (!key.Source.Exists() || !key.Source.IsRunning)
        {
            SetOpacity(key, 1);
            held.Remove(key);
            return;
        }

        var next = CoverFade.Next(OpacityOf(key), holdLeft > 0, seconds);
        SetOpacity(key, next);
        if (holdLeft > 0 || next < 1)
        {
            held[key] = holdLeft;
        }
        else
        {
            held.Remove(key);
        }
    }

    static float OpacityOf((Component Source, int Copy) key) => key.Source switch
    {
        ScatterRenderer scatter when key.Copy >= 0 => scatter.CopyOpacities.GetValueOrDefault(key.Copy, 1),
        Renderer renderer => renderer.Opacity,
        ParticleEmitter emitter => emitter.Opacity,
        _ => 1,
    };

    static void SetOpacity((Component Source, int Copy) key, float opacity)
    {
        switch (key.Source)
        {
            case ParticleEmitter emitter:
                emitter.Opacity = opacity;
                break;
            case ScatterRenderer scatter when key.Copy >= 0:
                if (opacity >= 1)
                {
                    scatter.CopyOpacities.Remove(key.Copy);
                }
                else
                {
                    scatter.CopyOpacities[key.Copy] = opacity;
                }
                break;
            case Renderer renderer:
                renderer.Opacity = opacity;
                break;
        }
    }
}
